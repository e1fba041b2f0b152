/*
 * Copies the pose of the scooter's physics wheels onto its visible model after each frame's other
 * work, and ties the hero's limbs to the model while he rides.
 */
namespace Quillmere.Content;

/// <summary>Lets the scooter's wheels lean with its body, and keeps the hero's hands on its bars.</summary>
internal sealed class ScooterRig : Component
{
    public required BikeController Scooter;
    public required TwoWheeler Model;

    private bool isHeld;

    protected override void AfterFrame()
    {
        var steering = Quaternion.FromYaw(Scooter.frontWheelCollider.SteerAngle);
        Model.Steering.LocalRotation = steering;
        // The steering part already carries this turn, so it is taken out here or the wheel would
        // turn twice.
        Model.FrontWheel.LocalRotation = steering.Inverted * Scooter.frontWheelTransform.LocalRotation;
        Model.RearWheel.LocalRotation = Scooter.rearWheelTransform.LocalRotation;
        // The model's wheels are placed relative to their hubs, hence the subtraction.
        Model.FrontWheel.LocalPosition = Scooter.frontWheelTransform.LocalPosition - ScooterModel.FrontHub;
        Model.RearWheel.LocalPosition = Scooter.rearWheelTransform.LocalPosition - ScooterModel.RearHub;
        // Runs only when riding starts or ends; without a hero the flag stays, and the change is
        // tried again next frame.
        if (isHeld != Scooter.CarriesHero && HeroController.instance?.Owner.Get<Animator>() is { } hero)
        {
            isHeld = !isHeld;
            var holds = isHeld ? Model.Holds : null;
            hero.Hold(Limb.LeftHand, holds?.leftHand);
            hero.Hold(Limb.RightHand, holds?.rightHand);
            hero.Hold(Limb.LeftFoot, holds?.leftFoot);
            hero.Hold(Limb.RightFoot, holds?.rightFoot);
        }
    }
}
