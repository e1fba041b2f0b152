namespace Marrowfen;

/// <summary>The loot of which a character drops one piece.</summary>
public sealed class GainScript : Component
{
    public IReadOnlyList<Template> gainables = [];

    public void Spread()
    {
        if (gainables.Count > 0)
        {
            Dice.Pick(gainables).Create(Position + Vector3.Up);
        }
    }
}
