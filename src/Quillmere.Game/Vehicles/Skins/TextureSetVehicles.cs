/*
 * Stores a skin index per vehicle type under that type's key, and sets the matching texture on
 * Main. SetTextureIndex saves before it applies, because ApplyTexture reads the index back from
 * the store.
 */
namespace Quillmere.Game;

/// <summary>Keeps the skin that the player chose for a kind of ride, and puts it on that kind's material.</summary>
public sealed class TextureSetVehicles : Component
{
    /// <summary>By <see cref="VehicleType"/>.</summary>
    private static readonly string[] Keys = ["balloon", "Bicycle", "drone", "heli", "flycar"];

    public required Material Main;
    public required IReadOnlyList<Texture> Skins;
    public VehicleType type;

    /// <summary>
    /// The numbers are indices into Keys, so both must keep the same order.
    /// </summary>
    public enum VehicleType
    {
        AirBalloon = 0,
        Cycle = 1,
        Drone = 2,
        Helicopter = 3,
        Flycar = 4,
    }

    public void SetTextureIndex(int index)
    {
        if (Keys.Holds((int)type))
        {
            Store.SetInt(Keys[(int)type], Clamped(index));
        }

        Store.Flush();
        ApplyTexture();
    }

    public void ApplyTexture()
    {
        if (Keys.Holds((int)type))
        {
            // Clamped again on reading, since a stored index may exceed this list: with three
            // skins, 7 gives the last, 2.
            Main.MainTexture = Skins[Clamped(Store.GetInt(Keys[(int)type]))];
        }
        else
        {
            Log.Warning("Unhandled vehicle type: " + type);
        }
    }

    protected override void OnEnabled() => ApplyTexture();

    private int Clamped(int index) => Maths.Clamp(index, 0, Skins.Count - 1);
}
