namespace Quillmere.Game;

/// <summary>Keeps an aircraft ready here: a new one follows one that is wrecked, or left far behind.</summary>
public sealed class AircraftStand : Component
{
    private const float CheckPeriod = 5;
    private const float Forsaken = 150;

    /// <summary>Nothing appears on top of the hero.</summary>
    private const float Room = 8;

    public required Template Model;

    public Aircraft? Craft
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnFirstFrame()
    {
        Replace();
        Every(CheckPeriod, Check);
    }

    private void Check()
    {
        if (HeroController.instance is not { } hero || Owner.DistanceTo(hero.Owner) < Room)
        {
            return;
        }

        if (Craft is null || (Craft.Owner.DistanceTo(hero.Owner) > Forsaken && Craft.Owner.DistanceTo(Owner) > Room))
        {
            Replace();
        }
    }

    private void Replace()
    {
        Craft?.Owner.Destroy();
        Craft = Model.Create(Position, Rotation).Get<Aircraft>();
    }
}
