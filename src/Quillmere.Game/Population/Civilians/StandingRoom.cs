namespace Marrowfen;

/// <summary>
/// While the hero comes up to someone who stands at a post, passers-by keep clear of the stretch between the two, by
/// more than the hero's reach: so the one whom he comes up to is the one he talks to.
/// </summary>
public sealed class StandingRoom : Component
{
    public required NavObstacle Room;

    /// <summary>How far passers-by keep off the stretch between them.</summary>
    public float Wide = 1.8f;

    public float HeroNear = 6;

    protected override void OnFrame()
    {
        var between = HeroController.instance is { } hero ? (hero.Position - Position).Flat : Vector3.Zero;
        var isNear = HeroController.instance is not null && between.Length() < HeroNear;
        if (Room.Owner.IsActive != isNear)
        {
            Room.Owner.SetActive(isNear);
        }

        if (isNear)
        {
            Room.Owner.Position = Position + between / 2;
            Room.Owner.Rotation = Quaternion.Facing(between);
            (Room.Radius, Room.Length) = (Wide, between.Length() + 2 * Wide);
        }
    }
}
