namespace Zelvor.Game;

/// <summary>A boss's hit points and its end. So far it knows only the death that a pit gives: gone at once, with no sequence.</summary>
public sealed class Status_Chefe : Component
{
    public int HP = 1;
    public int maxHP = 1;
    public bool morreu;

    /// <summary>A fall into a pit: the boss is dead and gone at once.</summary>
    public void DanoMorre()
    {
        if (morreu)
            return;

        HP = 0;
        ConfereMorre();
    }

    private void ConfereMorre()
    {
        if (HP > 0)
            return;

        HP = 0;
        morreu = true;
        Owner.Destroy();
    }
}
