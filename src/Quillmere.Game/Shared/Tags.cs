/*
 * Fixes the spelling of the tags that scene objects carry; a tag can also show a state, as a
 * bicycle's owner bears Player while it is ridden and Bicycle afterwards.
 */
namespace Quillmere.Game;

/// <summary>The scene's types: a trigger, a bullet or a bumper tells by the tag what it has met.</summary>
public static class Tags
{
    public const string Airplane = "Airplane";
    public const string Ammo = "Ammo";
    public const string Bed = "Bed";
    /// <summary>
    /// The text is not spelled like the name, so compare with this constant, not with a literal.
    /// </summary>
    public const string Bicycle = "Bicyle";
    public const string Bike = "Bike";
    public const string Boat = "Boat";
    public const string Car = "Car";
    public const string Cash = "Cash";
    public const string Character = "Character";
    public const string Door = "Door";
    public const string Eagle = "Eagle";
    public const string Enemy = "Enemy";
    public const string Fly = "Fly";
    public const string FlyingCar = "FlyingCar";
    public const string Ground = "Ground";
    public const string Heli = "Heli";
    public const string Helicopter = "Helicopter";
    public const string Item = "Item";
    /// <summary>
    /// Taken from Camera, so the two cannot drift apart.
    /// </summary>
    public const string MainCamera = Camera.MainTag;
    public const string Medkit = "Medkit";
    public const string Npc = "NPC";
    public const string Player = "Player";
    public const string Respawn = "Respawn";
    public const string Water = "Water";
}
