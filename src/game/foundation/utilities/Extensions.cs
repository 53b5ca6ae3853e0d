namespace Zelvor.Game;

public static class Extensions
{
    /// <summary>A new string with one character replaced.</summary>
    public static string ReplaceAt(this string input, int index, char newChar)
    {
        ArgumentNullException.ThrowIfNull(input);
        var letters = input.ToCharArray();
        letters[index] = newChar;
        return new string(letters);
    }
}
