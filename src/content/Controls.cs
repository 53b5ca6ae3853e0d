namespace Zelvor.Content;

/// <summary>The named buttons and axes. A key that the game reads itself is bound to none, or it would act twice.</summary>
public static class Controls
{
    public static InputMap Map { get; } = new()
    {
        Axes =
        {
            ["Horizontal"] = input => input[PadAxis.LeftX] + input.Between(PadButton.Left, PadButton.Right),
            ["Vertical"] = input => input[PadAxis.LeftY] + input.Between(PadButton.Down, PadButton.Up),
            ["Horizontal2"] = input => input[PadAxis.RightX] + input.Between(Key.Left, Key.Right),
            ["Vertical2"] = input => input[PadAxis.RightY] + input.Between(Key.Down, Key.Up),
            ["Trigger"] = input => HoldsAnArrowKey(input) ? 1 : input[PadAxis.RightTrigger],
        },
        Buttons =
        {
            ["Jump"] = input => input[PadButton.A].Held,

            // These two names are crossed in the hero's reader: "Kick" looses the quick shot, and "Bow" kicks.
            ["Kick"] = input => input[PadButton.RightShoulder].Held,
            ["Bow"] = input => input[PadButton.X].Held,
            ["Vornakith"] = input => input[PadButton.Y].Held,
            ["Item"] = input => input[Key.I].Held || input[PadButton.Back].Held,
            ["ItemConsumivel"] = input => input[Key.F].Held || input[PadButton.LeftShoulder].Held,
            ["Menu"] = input => input[PadButton.Start].Held,
        },
    };

    private static bool HoldsAnArrowKey(Input input) =>
        input[Key.Left].Held || input[Key.Right].Held || input[Key.Up].Held || input[Key.Down].Held;
}
