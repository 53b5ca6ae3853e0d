namespace Zelvor.Engine;

/// <summary>One line of text, typed at its end while the field has the focus.</summary>
/// <param name="label">Shows the text, from its left edge.</param>
/// <param name="caret">A child of the label, which blinks after the last letter.</param>
public sealed class InputField(Label label, Graphic caret) : Widget
{
    private const double BlinkSeconds = 1;

    public int MaxLength { get; init; } = 16;

    /// <summary>Raised by Enter.</summary>
    public Action? Submitted { get; set; }

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    protected internal override bool TakesText => true;

    protected internal override void OnCreate()
    {
        label.Lettering = label.Lettering with { Tags = false, Wrap = false, Alignment = new Vector2(0, 0.5f) };
        caret.Rect.Anchors = new Rect(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
    }

    protected internal override void OnClick()
    {
        // A pointer's click only puts the caret here.
        if (ShowsFocus)
            Submitted?.Invoke();
    }

    protected internal override void OnFrame()
    {
        var editing = Stage.Ui.Focus.Current == this && IsUsable;
        foreach (var letter in editing ? Input.Typed : "")
        {
            if (letter == '\b')
                Text = Text[..Math.Max(Text.Length - 1, 0)];
            else if (Text.Length < MaxLength && !char.IsControl(letter) && Typeface.Regular.CanDraw(letter))
                Text += letter;
        }

        caret.Enabled = editing && Time.RealNow % BlinkSeconds < BlinkSeconds / 2;
        caret.Owner.LocalPosition = new Vector3(label.Layout.Extent.X, 0, 0);
    }
}
