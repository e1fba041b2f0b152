namespace Quillmere.Game;

public sealed record BikeUIClass(UiImage tachometerNeedle, UiImage barShiftGUI, UiText speedText, UiText GearText);

/// <summary>Chases the ridden motorbike, answers its keys for views, lights and resets, and fills its dials.</summary>
public sealed class BikeCamera : Component
{
    private const float ResetForce = 500000;
    private const float ResetLockOut = 2;

    /// <summary>How far beyond the bike's own length the camera must stand to show it and its rider whole.</summary>
    private const float ClearReach = 1.5f;

    /// <summary>How far the chase view may turn down, to pass under an awning, and up, to look over a wall.</summary>
    private static readonly Vector2 PitchRoom = new(-25, 50);

    /// <summary>The view from the rider's own eyes, in which he would be in the way.</summary>
    private const int HelmetView = 2;

    public SceneObject? target;
    public SceneObject? BikerMan;
    public BikeUIClass? BikeUI;
    public float smooth = 0.3f;
    public float distance = 5;
    public float height = 1;
    public float Angle = 20;
    public LayerMask lineOfSightMask;

    /// <summary>0 is the chase view; the others are the bike's fixed points.</summary>
    public int Switch;

    /// <summary>The police lights' state, 0 or 1.</summary>
    public int PLValue;

    private float yVelocity;
    private float restTime;
    private int shownSpeed = -1;
    private OpenView openView;
    private Vector2 chaseTurn;

    private BikeControl? bikeScript => target.OrNull()?.Find<BikeControl>();

    private SceneObject? RiderBody => (BikerMan.OrNull() ?? bikeScript?.player.OrNull())?.Get<BikeAnimation>().player;

    public void RestBike()
    {
        if (restTime == 0 && bikeScript is { } bike)
        {
            bike.rb.AddForce(Vector3.Up * ResetForce);
            bike.Rotation = Quaternion.FromYaw(Owner.Yaw);
            restTime = ResetLockOut;
        }
    }

    /// <summary>Switches the lights by the camera's own count of presses: on at odd ones, off at even ones.</summary>
    public void PoliceLightSwitch()
    {
        if (target?.Find<PoliceLights>() is { } lights)
        {
            PLValue = (PLValue + 1) % 2;
            lights.activeLight = PLValue == 1;
        }
    }

    public void CameraSwitch()
    {
        Switch = (Switch + 1) % (bikeScript?.bikeSetting.cameraSwitchView.Count + 1 ?? 1);
        RiderBody?.FindAllBelow<MeshView>().ForEach(view => view.Enabled = Switch != HelmetView);
    }

    public void ShowBikeUI()
    {
        if (BikeUI is not { } dials || bikeScript is not { } bike)
        {
            return;
        }

        if (shownSpeed != (int)bike.speed)
        {
            shownSpeed = (int)bike.speed;
            dials.speedText.Text = shownSpeed.ToString();
        }

        var isNeutral = bike.bikeSetting.automaticGear ? bike.speed <= 1 : bike.NeutralGear;
        (dials.GearText.Text, dials.GearText.Colour) =
            isNeutral ? ("N", Colour.White)
            : bike.currentGear == 0 ? ("R", Colour.Red)
            : (bike.currentGear.ToString(), Colour.Green);
        dials.tachometerNeedle.Owner.LocalEuler = new(0, 0, -Maths.Clamp(bike.motorRPM / 20 - 175, -180, 90));
        dials.barShiftGUI.Owner.LocalScale = new(bike.powerShift / 100, 1, 1);
    }

    protected override void OnEnabled()
    {
        Rotation = Quaternion.FromEuler(Angle, target?.Yaw ?? 0, 0);
        openView = new OpenView(Owner.Get<Camera>());
    }

    protected override void OnDisabled() => Switch = 0;

    protected override void OnFrame()
    {
        if (bikeScript is not { } bike || Time.Delta == 0)
        {
            return;
        }

        ReadKeys();
        restTime = Maths.Approach(restTime, 0, Time.Delta);
        Owner.Get<Camera>().FieldOfView = Maths.Clamp(bike.speed / 10 + 60, 60, 90);
        ShowBikeUI();
        if (bike.crash)
        {
            Owner.LookAt((RiderBody ?? bike.Owner).Position);
        }
        else if (Switch > 0)
        {
            var point = bike.bikeSetting.cameraSwitchView[Switch - 1];
            Owner.SetPose(point.Position, Maths.Lerp(Rotation, point.Rotation, 5 * Time.Delta));
        }
        else
        {
            Chase(bike.Owner);
        }
    }

    private void ReadKeys()
    {
        if (Input.WasPressed(Key.G))
        {
            RestBike();
        }

        if (Input.WasPressed(Key.R))
        {
            Scenes.Load(Scenes.CurrentIndex);
        }

        if (Input.WasPressed(Key.E))
        {
            PoliceLightSwitch();
        }

        if (Input.WasPressed(Key.C))
        {
            CameraSwitch();
        }
    }

    /// <summary>
    /// Follows the bike's heading from behind and above, short of whatever stands in the way with room for the lens,
    /// and turned up or round where that would leave too little room to see the bike.
    /// </summary>
    private void Chase(SceneObject bike)
    {
        var yaw = Maths.SmoothDampAngle(Owner.Yaw - chaseTurn.Y, bike.Yaw, ref yVelocity, smooth);
        var pivot = bike.Position + Vector3.Up * height;
        var (eye, turn) = openView.Place(
            pivot,
            Quaternion.FromYaw(yaw),
            Quaternion.FromEuler(Angle, 0, 0) * (Vector3.Back * distance),
            ClearReach + openView.LengthOf(bike.FindAbove<Body>()),
            PitchRoom,
            lineOfSightMask,
            bike.FindAbove<Body>()
        );
        chaseTurn = turn;
        Owner.SetPose(eye, Quaternion.FromEuler(Angle + turn.X, yaw + turn.Y, 0));
    }
}
