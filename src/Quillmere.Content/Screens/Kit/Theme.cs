namespace Quillmere.Content;

/// <summary>The colours and measures that all screens share. Places and sizes keep to a grid of 8.</summary>
public static class Theme
{
    public const float TitleSize = 36;
    public const float TextSize = 20;
    public const float NoteSize = 15;

    /// <summary>What the HUD keeps clear along the screen's edges.</summary>
    public const float Margin = 16;

    public static readonly Colour Ink = 0x14213A;
    public static readonly Colour Panel = 0x1F3354;
    public static readonly Colour Card = 0x304A73;
    public static readonly Colour Paper = 0xFFF8EA;
    public static readonly Colour Muted = 0xB1C3DE;

    /// <summary>For the one thing on a screen that the player most likely wants.</summary>
    public static readonly Colour Accent = 0xFFC83D;

    public static readonly Colour Action = 0x3F6FB5;
    public static readonly Colour Good = 0x2FAE63;
    public static readonly Colour Danger = 0xE2504A;

    /// <summary>For whatever is had by watching an advertisement.</summary>
    public static readonly Colour Offer = 0x8A5CDB;

    /// <summary>Behind what lies over the world while it is played.</summary>
    public static readonly Colour Glass = Ink.WithAlpha(0.85f);

    /// <summary>The colour in which text and signs are legible on a background.</summary>
    public static Colour On(Colour background) =>
        0.3f * background.R + 0.6f * background.G + 0.1f * background.B > 0.68f ? Ink : Paper;
}
