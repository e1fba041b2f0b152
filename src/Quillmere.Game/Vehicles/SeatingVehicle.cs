namespace Marrowfen;

/// <summary>A vehicle that takes the hero aboard as he is, and lets him out with the input that got him on.</summary>
public abstract class SeatingVehicle : Component
{
    /// <summary>Keeps the press that boards from also leaving.</summary>
    private const float SettlingTime = 0.1f;

    public required SceneObject playerGetOutPoint;

    /// <summary>Set a moment after boarding, and cleared a moment after leaving.</summary>
    public bool isInUse { get; private set; }

    public bool CarriesHero => HeroController.instance?.Seat == this;

    /// <summary>The hero sits on it for all to see.</summary>
    protected virtual bool IsMotor => false;

    /// <summary>The steering input of the layout in use: x to the right and y forwards.</summary>
    protected static Vector2 Steering =>
        GameManager.UsesKeyboard
            ? new(Input.Value(Axis.Horizontal), Input.Value(Axis.Vertical))
            : SimpleJoystick.Deflection;

    public void GetOn()
    {
        if (isInUse)
        {
            Leave();
        }
        else if (GameManager.Instance is { CanBoard: true } && HeroController.instance is { } hero)
        {
            hero.GetOnVehicle(this, IsMotor);
            GameCanvas_Controller.instance?.ShowRidingLayout(true);
            OnBoarded();
            Run(StarttoUse(true));
        }
    }

    public void Leave()
    {
        if (isInUse)
        {
            PutHeroOut();
        }
    }

    protected abstract void OnBoarded();

    /// <summary>The last chance to move <see cref="playerGetOutPoint"/> to where there is room.</summary>
    protected virtual void BeforeLeaving() { }

    protected abstract void OnLeft();

    /// <summary>The moment at which <see cref="isInUse"/> has changed.</summary>
    protected virtual void OnUseChanged() { }

    /// <summary>Puts the hero back on foot, with his camera and his screens, if he is aboard.</summary>
    protected void PutHeroOut()
    {
        if (CarriesHero)
        {
            BeforeLeaving();
            HeroController.instance?.GetOutVehicle(playerGetOutPoint, IsMotor);
            GameCanvas_Controller.instance?.ShowRidingLayout(false);
            OnLeft();
            Run(StarttoUse(false));
        }
    }

    /// <summary>Draws the hero's view in behind the vehicle while it is under way. At rest he may look where he likes.</summary>
    protected void KeepViewBehind(Body body)
    {
        const float Pitch = 5;
        const float FullEasing = 3;
        if (CarriesHero)
        {
            var easing = MathF.Min(body.Speed / 2, FullEasing);
            AdvancedTPSCamera.Instance?.SwingTowards(Owner.Yaw, Pitch, easing * Time.Delta);
        }
    }

    private IEnumerable<Wait> StarttoUse(bool decision)
    {
        yield return Wait.Seconds(SettlingTime);
        isInUse = decision;
        OnUseChanged();
    }
}
