/*
 * Draws a blip for each registered object by holding a camera over the actor and turning the
 * object's screen point into a place on the dial. RadarItem registers its object through
 * AddTarget, which makes one hidden blip and keeps the pair in TargetList. Each physics step turns
 * the camera with the actor and places the blips, while OnFrame lets go of objects that no longer
 * exist. Without an actor the blips stay as they are.
 */
namespace Marrowfen;

/// <summary>Shows the things near the player as blips, where a camera above him sees them.</summary>
public sealed class RadarSystem : Component
{
    private const float ViewSize = 200;
    private const float BlipScale = 1.5f;
    private const float Reach = 1.1f;
    private const float PrunePeriod = 1;

    public required Camera RadarCamera;
    public required UiRect Background;
    public required SceneObject PlayerView;
    public required Template RadarPoint;
    public required SceneObject Root;
    public float RadarDistance;

    private readonly Dictionary<SceneObject, UiRect> TargetList = [];
    private float lastTimeCheck;

    public static RadarSystem? Instance => Singleton.Of<RadarSystem>();

    public void AddTarget(SceneObject target, RadarTargetType type)
    {
        if (!TargetList.ContainsKey(target))
        {
            TargetList[target] = CreateEnemyInfo(type);
        }
    }

    public void RemoveTarget(SceneObject target)
    {
        if (TargetList.Remove(target, out var blip))
        {
            // The blip is only switched off, and a target that was not registered is ignored.
            blip.Owner.SetActive(false);
        }
    }

    protected override void OnCreate() => Singleton.Publish(this);

    // One gone thing is let go a second: a crowd that vanishes at once fades from the dial over a few seconds.
    protected override void OnFrame()
    {
        if (Time.Now <= lastTimeCheck + PrunePeriod)
        {
            return;
        }

        lastTimeCheck = Time.Now;
        foreach (var target in TargetList.Keys)
        {
            if (!target.Exists())
            {
                RemoveTarget(target);
                return;
            }
        }
    }

    protected override void OnPhysicsStep()
    {
        if (MapAndRadarManager.Instance is not { Actor: { } actor } map)
        {
            return;
        }

        RadarCamera.Rotation = Quaternion.FromEuler(90, actor.Yaw, 0);
        // These are shares of the screen that come to a square of 200 pixels at any resolution.
        RadarCamera.Viewport = new(0, 0, ViewSize / Screen.Width, ViewSize / Screen.Height);
        // The subtraction binds before the ??, so without a camera the view is turned by 0.
        PlayerView.LocalRotation = Quaternion.About(Vector3.Back, map.ActorCamera?.Owner.Yaw - actor.Yaw ?? 0);
        foreach (var (target, blip) in TargetList)
        {
            if (target.Exists())
            {
                Place(blip, target, actor);
            }
        }
    }

    private UiRect CreateEnemyInfo(RadarTargetType type)
    {
        var blip = RadarPoint.Create(Root);
        var image = blip.Get<UiImage>();
        (image.Sprite, image.Colour, blip.LocalScale) = (type.blipPicture, type.Colour, new(BlipScale));
        blip.SetActive(false);
        return blip.Get<UiRect>();
    }

    private void Place(UiRect blip, SceneObject target, SceneObject actor)
    {
        // The camera is placed anew for each target, RadarDistance above that target's height, so
        // a difference in height does not count. With a RadarDistance of 100 the limit is 110,
        // which lets in targets up to about 45.8 away on the level.
        RadarCamera.Position = actor.Position with { Y = target.Position.Y + RadarDistance };
        var isNear = target.IsActive && RadarCamera.Owner.DistanceTo(target) < Reach * RadarDistance;
        blip.Owner.SetActive(isNear);
        if (isNear)
        {
            var point = RadarCamera.WorldToScreen(target.Position);
            // With a Background 200 wide, the point (200, 200) lands on (0, 0) and (100, 100) on
            // (-50, -50); the width serves both axes.
            blip.AnchoredPosition = (new Vector2(point.X, point.Y) - new Vector2(Background.Size.X)) / 2;
        }
    }
}
