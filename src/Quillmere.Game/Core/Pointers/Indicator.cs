/*
 * Drives one marker for OffScreenIndicator, whose switched-on state also tells the pool whether it
 * is in use.
 */
namespace Quillmere.Game;

public enum IndicatorType
{
    BOX = 0,
    ARROW = 1,
}

/// <summary>One marker on the screen: a picture, and the distance beside it.</summary>
public sealed class Indicator : Component
{
    public required UiImage indicatorImage;
    public required UiText distanceText;
    public IndicatorType indicatorType;

    /// <summary>
    /// Null until the first call, so that call writes the text even when it is empty.
    /// </summary>
    private int? shownMetres;

    public bool Active => Owner.IsSwitchedOn;

    public void Activate(bool shown) => Owner.SetActive(shown);

    public void SetImageColor(Colour colour) => (indicatorImage.Colour, distanceText.Colour) = (colour, Colour.White);

    /// <summary>A negative distance shows nothing.</summary>
    public void SetDistanceText(float value)
    {
        // The fraction is cut off, so 12.9 shows as 12 m and the text is rebuilt only when the
        // whole metre changes. OffScreenIndicator passes float.MinValue for no distance, which
        // becomes -1.
        var metres = value >= 0 ? (int)value : -1;
        if (metres != shownMetres)
        {
            shownMetres = metres;
            distanceText.Text = metres >= 0 ? metres + " m" : "";
        }
    }

    public void SetTextRotation(Quaternion rotation) => distanceText.Rotation = rotation;
}
