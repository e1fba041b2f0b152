namespace Quillmere.Game;

/// <summary>The finish of a race, which the player's car wins by entering.</summary>
public sealed class FinishLineTrigger : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (Stage.Find<CarRaceManager>() is { } race && other.Owner == race.activePlayerCar)
        {
            race.RaceCompleted();
        }
    }
}
