namespace Marrowfen;

/// <summary>How both of the city's helicopters fly: lift that fades towards a ceiling, a push ahead, a turn and a tilt.</summary>
public sealed class RotorFlight
{
    public required Body HelicopterModel;
    public required HeliRotorController MainRotorController;
    public required HeliRotorController SubRotorController;
    public required SoundSource HelicopterSound;
    public float TurnForce = 3;
    public float ForwardForce = 10;
    public float ForwardTiltForce = 20;
    public float TurnTiltForce = 30;
    public float turnTiltForcePercent = 1.5f;

    /// <summary>The height at which the lift is gone.</summary>
    public float EffectiveHeight = 100;

    /// <summary>The steering: x turns, y pushes ahead.</summary>
    public Vector2 hMove;

    private Vector2 hTilt;
    private float hTurn;

    /// <summary>Lift per unit of mass. The rotors and the sound follow it.</summary>
    public float EngineForce
    {
        get;
        set
        {
            field = value;
            MainRotorController.RotarSpeed = value * 80;
            SubRotorController.RotarSpeed = value * 40;
            HelicopterSound.Pitch = Maths.Clamp(value / 40, 0, 1.2f);
        }
    }

    public void Lift()
    {
        var share = EffectiveHeight > 0 ? 1 - Maths.Clamp01(HelicopterModel.Position.Y / EffectiveHeight) : 0;
        HelicopterModel.AddLocalForce(Vector3.Up * HelicopterModel.Mass * EngineForce * share);
    }

    public void Steer(bool isOnGround)
    {
        if (!isOnGround)
        {
            Move();
        }

        hTilt = Maths.Lerp(hTilt, hMove * new Vector2(TurnTiltForce, ForwardTiltForce), Time.Delta);
        HelicopterModel.Owner.LocalEuler = new(hTilt.Y, HelicopterModel.Owner.LocalEuler.Y, -hTilt.X);
    }

    private void Move()
    {
        var turn = TurnForce * Maths.Lerp(hMove.X, hMove.X * (turnTiltForcePercent - MathF.Abs(hMove.Y)), hMove.Y);
        hTurn = Maths.Lerp(hTurn, turn, Time.Delta * TurnForce);
        HelicopterModel.AddLocalTorque(Vector3.Up * hTurn * HelicopterModel.Mass);
        HelicopterModel.AddLocalForce(Vector3.Forward * MathF.Max(0, ForwardForce * hMove.Y * HelicopterModel.Mass));
    }
}
