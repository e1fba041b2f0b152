namespace Quillmere.Game;

/// <summary>A column of rising air: a trigger that lifts the creatures and gliders that fly into it.</summary>
public sealed class Airflow : Component
{
    /// <summary>The highest upward speed that it gives.</summary>
    public float intensity = 50;

    public float acceleration = 80;
    public float fadeOutAcceleration = 15;

    /// <summary>The zone that a trigger belongs to, if it is one.</summary>
    public static Airflow? Of(Collider trigger) =>
        trigger.Owner.Name == FlightNames.Airflow ? trigger.Owner.Get<Airflow>() : null;

    public void Lift(SoaringFlightModel flyer) => flyer.AddAirflowForce(intensity, acceleration, fadeOutAcceleration);
}
