namespace Quillmere.Game;

/// <summary>The bay of the parking challenge. A car is parked when its box lies wholly inside the bay's.</summary>
public sealed class ParkingSlotTrigger : Component
{
    protected override void OnTriggerStay(Collider other)
    {
        if (Stage.Find<CarParkingManager>() is not { } parking || other.Owner != parking.activePlayerCar)
        {
            return;
        }

        var (slot, car) = (Owner.Get<Collider>().Bounds, other.Owner.FindBelow<Collider>()?.Bounds);
        if (car is { } box && slot.Contains(box.Min) && slot.Contains(box.Max))
        {
            parking.OnCarFullyInside();
        }
    }
}
