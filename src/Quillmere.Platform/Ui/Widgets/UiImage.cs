namespace Quillmere.Platform;

/// <summary>The way in which an image's fill grows.</summary>
public enum FillDirection
{
    Rightwards,
    Upwards,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>Fills its rectangle with a picture, or with plain colour where it has none.</summary>
public sealed class UiImage : UiWidget
{
    private const int RoundSteps = 64;

    public Texture? Sprite;
    public Colour Colour = Colour.White;
    public FillDirection FillDirection;

    /// <summary>If above 0, the sprite's quarters are drawn this large in the corners, and its middle is stretched.</summary>
    public float Corner;

    /// <summary>How far the picture keeps from the rectangle's edges; beyond them, if it is negative.</summary>
    public float Inset;

    /// <summary>Without a sprite it draws nothing, as suits an icon.</summary>
    public bool NeedsSprite;

    /// <summary>The picture is cut to the ellipse that fits the rectangle.</summary>
    public bool IsRound;

    /// <summary>The part of the sprite that is shown, from its top left.</summary>
    public Rect Window = Platform.Rect.Unit;

    /// <summary>It covers the buttons beneath it, from both the pointer and their keys.</summary>
    public bool Blocks;

    /// <summary>The share that is drawn, held to [0, 1].</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    internal override void Draw(in UiStyle style, UiPicture picture)
    {
        if (NeedsSprite && Sprite is null)
        {
            return;
        }

        var colour = style.Glow < 0 ? Colour.Darker(-style.Glow) : Colour.Lighter(style.Glow);
        var filled = FillDirection == FillDirection.Upwards ? new Vector2(1, Fill) : new Vector2(Fill, 1);
        var area = style.Frame.Area.Inset(Inset);
        var part = Platform.Rect.Between(area.Min, area.Min + area.Size * filled);
        if (IsRound || FillDirection == FillDirection.Clockwise)
        {
            DrawFan(style, picture, colour);
        }
        else if (Corner > 0)
        {
            picture.AddSliced(style, part, Corner, Sprite, colour);
        }
        else
        {
            picture.Add(style, part, Platform.Rect.Between(InSprite(Vector2.Zero), InSprite(filled)), Sprite, colour);
        }
    }

    private Vector2 InSprite(Vector2 share) => Window.Min + new Vector2(share.X, 1 - share.Y) * Window.Size;

    private void DrawFan(in UiStyle style, UiPicture picture, Colour colour)
    {
        var (area, step) = (style.Frame.Area.Inset(Inset), 360f / (IsRound ? RoundSteps : 8));
        for (var angle = 0f; angle < 360 * Fill; angle += step)
        {
            var (from, to) = (Rim(angle), Rim(MathF.Min(angle + step, 360 * Fill)));
            var corners = new Corners(area.Centre, area.Min + to * area.Size, area.Min + from * area.Size, area.Centre);
            var middle = InSprite(Anchor.Centre);
            picture.Add(style, corners, new(middle, InSprite(to), InSprite(from), middle), Sprite, colour);
        }
    }

    private Vector2 Rim(float degrees)
    {
        var hand = new Vector2(Maths.Sin(degrees), Maths.Cos(degrees));
        return Anchor.Centre + hand / 2 / (IsRound ? 1 : MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y)));
    }
}
