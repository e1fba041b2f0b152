using Ferrand.OffScreenIndicator;
using Marrowfen;

namespace Quillmere.Game;

/// <summary>Marks every <see cref="Target"/>: with a box while it is in view, and an arrow near the border while it is not.</summary>
public sealed class OffScreenIndicator : Component
{
    /// <summary>The share of the screen within which the arrows keep.</summary>
    public float screenBoundOffset = 0.9f;

    private const float ArrowReach = 23;
    private static readonly Vector2 DistanceReach = new(32, 13);

    /// <summary>What a turned arrow and its distance, which stands off to its side, cover about its point (GUI pixels).</summary>
    private static Rect ArrowSpan(Indicator arrow, float angle)
    {
        var side = Vector2.Transform(
            arrow.distanceText.Owner.Get<UiRect>().AnchoredPosition,
            Matrix3x2.CreateRotation(angle)
        );
        var text = new Vector2(side.X, -side.Y);
        return Rect.Between(
            Vector2.Min(new(-ArrowReach), text - DistanceReach),
            Vector2.Max(new(ArrowReach), text + DistanceReach)
        );
    }

    /// <summary>What a box and its distance cover about the point it marks (GUI pixels; empty: the box alone).</summary>
    public Rect boxSpan;

    private Camera? mainCamera;

    private static Vector2 screenCentre => Screen.Size / 2;

    protected override void AfterFrame()
    {
        assigncam();
        if (mainCamera.Exists())
        {
            DrawIndicators(mainCamera);
        }
    }

    private static Indicator? GetIndicator(Target target, IndicatorType type)
    {
        if (target.indicator?.indicatorType != type)
        {
            target.indicator?.Activate(false);
            target.indicator =
                type == IndicatorType.ARROW
                    ? ArrowObjectPool.current?.GetPooledObject()
                    : BoxObjectPool.current?.GetPooledObject();
            target.indicator?.Activate(true);
        }

        return target.indicator;
    }

    // The objective's pointer knows where the HUD's panels stand; its GUI counts from the top of the screen.
    private static Vector2 ClearOfHud(Vector2 seen, Rect span)
    {
        if (TargetPointer.Instance is not { } pointer)
        {
            return seen;
        }

        var clear = pointer.KeepClearOfHud(new(seen.X, Screen.Height - seen.Y), span.Width > 0 ? span : null);
        return new(clear.X, Screen.Height - clear.Y);
    }

    private void assigncam()
    {
        if (Camera.MainOrAny is { } camera)
        {
            mainCamera = camera;
        }
        else
        {
            Log.Warning("OffScreenIndicator: No active camera found!");
        }
    }

    private void DrawIndicators(Camera camera)
    {
        foreach (var target in Target.All)
        {
            var seen = OffScreenIndicatorCore.GetScreenPosition(camera, target.Position);
            var isVisible = OffScreenIndicatorCore.IsTargetVisible(seen);
            if (
                (isVisible ? target.NeedBoxIndicator : target.NeedArrowIndicator)
                && GetIndicator(target, isVisible ? IndicatorType.BOX : IndicatorType.ARROW) is { } indicator
            )
            {
                var (place, angle) = isVisible
                    ? (ClearOfHud(new Vector2(seen.X, seen.Y), boxSpan), 0)
                    : OffScreenIndicatorCore.GetArrowIndicatorPositionAndAngle(
                        seen,
                        screenCentre,
                        screenCentre * screenBoundOffset
                    );

                if (!isVisible)
                {
                    // The arrow keeps to its ring round the middle, but gives way to a panel that lies across it.
                    place = ClearOfHud(place, ArrowSpan(indicator, angle));
                }

                indicator.Rotation = Quaternion.FromEuler(0, 0, angle * Maths.ToDegrees);
                indicator.Owner.Get<UiRect>().ScreenPosition = place;
                indicator.SetImageColor(target.TargetColor);
                indicator.SetDistanceText(
                    target.NeedDistanceText ? target.GetDistanceFromCamera(camera.Position) : float.MinValue
                );
                indicator.SetTextRotation(Quaternion.Identity);
            }
        }
    }
}
