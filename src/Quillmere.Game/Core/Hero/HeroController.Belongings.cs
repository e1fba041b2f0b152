using System.Globalization;

namespace Marrowfen;

// What the hero finds again tomorrow: his coins, his keys and his place.
public sealed partial class HeroController
{
    private const float SavePeriod = 3;
    private const char Separator = '_';

    /// <summary>So long after his last wound he is out of the fight, unless an enemy is still about.</summary>
    private const float CalmTime = 10;

    private const float EnemyReach = 40;
    private const float FootingDepth = 0.6f;
    private const float WalkwayReach = 1;

    /// <summary>How far round a saved place that someone stands on he may be set down instead, nearest first.</summary>
    private static readonly float[] ClearRings = [0.9f, 1.4f, 2];

    private const int ClearWays = 8;

    private float lastHurtAt = float.NegativeInfinity;

    public List<int> Keys_Grabbed { get; } = [];

    public int Coin => Coins.Balance;

    public void UpdateCoin(int amount)
    {
        Coins.Add(amount);
        AudioManager.instance?.Play_Coin();
        Hud?.Update_Text_Coin();
    }

    public void Grab_Key(int ID)
    {
        if (!Keys_Grabbed.Contains(ID))
        {
            Keys_Grabbed.Add(ID);
            Save(StoredKeys.Keys, Keys_Grabbed);
        }
    }

    private static void Save<T>(string key, IEnumerable<T> numbers)
        where T : IFormattable
    {
        Store.SetString(
            key,
            string.Join(Separator, numbers.Select(number => number.ToString(null, CultureInfo.InvariantCulture)))
        );
        Store.Flush();
    }

    private static float ParseCoordinate(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : float.NaN;

    /// <summary>
    /// A place to start again from: on his own feet on the city's ground, where people walk, and out of any fight. A
    /// game resumed or restarted there neither drops him from the sky nor sets him down among those who killed him.
    /// </summary>
    private bool StandsSafely =>
        Owner.IsActive
        && !IsSeated
        && Health > 0
        && thirdPersonController is { Enabled: true, isSwimming: false }
        && characterController is { IsRunning: true, IsGrounded: true }
        && Physics.Raycast(Position + Vector3.Up * 0.3f, Vector3.Down, out var footing, FootingDepth, Layers.Scenery)
        && footing.Collider.Body is null
        && (Navigation.Surface is null || Navigation.TryFindNearest(Position, WalkwayReach, out _))
        && Time.Now > lastHurtAt + CalmTime
        && !IsInAFight()
        && !SomeoneStandsAt(Position);

    /// <summary>
    /// Whether a person's body reaches into his at a place. People stand at their own spots when a game starts, so a
    /// place that one of them stands on is neither saved nor, from an older save, taken as it is.
    /// </summary>
    private bool SomeoneStandsAt(Vector3 place) =>
        Physics.Overlaps(
            place + Vector3.Up * (characterController.Height / 2),
            characterController.Radius,
            LayerMask.Of(Layers.People)
        );

    /// <summary>The saved place, or when someone stands on it the nearest place beside it that is clear of people.</summary>
    private Vector3 ClearOfPeople(Vector3 place)
    {
        if (!SomeoneStandsAt(place))
        {
            return place;
        }

        foreach (var ring in ClearRings)
        {
            for (var way = 0; way < ClearWays; way++)
            {
                var beside = place + Quaternion.FromEuler(0, way * 360f / ClearWays, 0) * Vector3.Forward * ring;
                if (!SomeoneStandsAt(beside) && !Physics.Overlaps(beside + Vector3.Up, characterController.Radius))
                {
                    return beside;
                }
            }
        }

        return place;
    }

    private void SaveTheLocation()
    {
        if (StandsSafely)
        {
            Save(StoredKeys.LastLocation, [Position.X, Position.Y, Position.Z]);
        }
    }

    // Walks the stage by hand rather than gathering lists, as it runs every few seconds for as long as he plays.
    private bool IsInAFight()
    {
        foreach (var thing in Stage.Objects)
        {
            if (
                thing.IsActive
                && (
                    thing.Find<Fight>() is { IsOn: true }
                    || thing.Find<Enemy>() is { } enemy
                        && enemy.status != Status.Died
                        && Owner.DistanceTo(thing) < EnemyReach
                )
            )
            {
                return true;
            }
        }

        return false;
    }

    private void LoadKeys()
    {
        foreach (var piece in Store.GetString(StoredKeys.Keys).Split(Separator))
        {
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out var id))
            {
                Keys_Grabbed.Add(id);
            }
        }
    }

    private void LoadLocation()
    {
        if (
            Store.GetString(StoredKeys.LastLocation).Split(Separator) is [var x, var y, var z]
            && new Vector3(ParseCoordinate(x), ParseCoordinate(y), ParseCoordinate(z)) is { AllFinite: true } place
        )
        {
            Position = ClearOfPeople(place);
        }
    }
}
