namespace Yorbline.Game;

/// <summary>On the pit button's layout: the button blinks while it shows.</summary>
public sealed class pitBtnCtrl : HudWidget
{
    /// <summary>The blinking clip of the pit button.</summary>
    public const string BlinkClip = "Btn_Pitin";

    /// <summary>The clip the button plays, or null while it is hidden.</summary>
    public string? PlayingClip { get; private set; }

    /// <inheritdoc />
    protected override void OnShown() => PlayingClip = BlinkClip;

    /// <inheritdoc />
    protected override void OnHidden() => PlayingClip = null;
}
