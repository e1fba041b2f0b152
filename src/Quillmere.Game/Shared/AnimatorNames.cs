/*
 * Holds the strings by which code addresses the animators, so that callers share one spelling.
 * Each value has to equal the name used in its animator, letter case included, so a change here
 * needs the same change there. The constants are grouped by who is animated, because values that
 * look alike can belong to different animators.
 */
namespace Quillmere.Game;

/// <summary>The parameters, states and events of the animators that the rules drive: people's, and the drone's.</summary>
public static class AnimatorNames
{
    // Shared
    public const string Speed = "Speed";
    public const string GetHit = "GetHit";
    public const string Die = "Die";

    // The hero
    public const string MotionSpeed = "MotionSpeed";
    public const string Grounded = "Grounded";
    public const string FreeFall = "FreeFall";
    public const string Jump = "Jump";
    public const string Swim = "Swim";
    public const string Ride = "Ride";
    public const string GoOut = "GoOut";
    public const string Hit1 = "Hit1";
    public const string Hit2 = "Hit2";
    public const string Hit3 = "Hit3";
    public const string ShootingModeOn = "ShootingModeOn";
    public const string ShootingModeOff = "ShootingModeOff";
    public const string DrawIn = "DrawIn";
    public const string DrawOut = "DrawOut";
    public const string Reload = "Reload";
    public const string DamageByBaseBall = "DamageByBaseBall";

    // Civilians
    public const string Talk0 = "Talk0";
    public const string Talk1 = "Talk1";
    public const string ResumeWalk = "ResumeWalk";
    public const string EscapeNow = "EscapeNow";

    // Enemies
    public const string Locomotion = "locomotion";
    public const string Realize0 = "Realize0";
    public const string Realize1 = "Realize1";
    public const string Realize2 = "Realize2";
    public const string Attack1 = "Attack1";
    public const string Attack2 = "Attack2";
    public const string Attack3 = "Attack3";
    /// <summary>
    /// Not interchangeable with the shared GetHit or the hero's Hit1 to Hit3, which are different
    /// strings.
    /// </summary>
    public const string Hit = "Hit";
    public const string AttackReady = "AttackReady";
    public const string ReturnToIdle = "ReturnToIdle";

    // The motorbike's rider
    public const string RiderSpeed = "speed";
    /// <summary>
    /// The value differs from the constant's name, so a search for uses in an animator must look
    /// for the string.
    /// </summary>
    public const string RiderSteer = "right";
    /// <summary>
    /// Lower case, unlike the hero's Grounded, and so a different name; the same holds for
    /// RiderSpeed beside Speed.
    /// </summary>
    public const string RiderGrounded = "grounded";

    // The states of a dummy on a ride
    public const string Airplane = "Airplane";
    public const string Spin = "Spin";
    public const string DanceRoller = "DanceRoller";

    // The drone's tricks
    public const string DroneIdle = "idle";
    /// <summary>
    /// The drone's values are in lower case, with underscores between words, unlike the constants'
    /// names.
    /// </summary>
    public const string TwirlLeft = "twirl_left";
    public const string TwirlRight = "twirl_right";
    public const string LeftPassage = "left_passage";
    public const string RightPassage = "right_passage";
}
