namespace Marrowfen;

/// <summary>What the simple car and the simple motorbike share: a horn, an engine's note, and a deadly bumper.</summary>
public abstract class SimpleVehicle : SeatingVehicle
{
    public required SoundSource engineSound;
    public SoundSource? audioSource_Horn;
    public float minPitch = 0.5f;
    public float maxPitch = 1.5f;
    public float pitchChangeSpeed = 0.1f;

    public bool isPlayerDriving => isInUse;

    protected Body rb => field ??= Owner.Get<Body>();

    protected static bool IsHandBrakeKeyHeld => Input.IsHeld(GameManager.Instance?.Keycode_Jump ?? Key.None);

    protected static void Follow(SceneObject mesh, Wheel wheel) => (mesh.Position, mesh.Rotation) = wheel.WorldPose;

    protected override void OnBoarded()
    {
        Enabled = true;
        engineSound.Play();
        Owner.Find<ObjectiveChecker>()?.Collected();
    }

    protected override void OnLeft()
    {
        engineSound.Stop();
        audioSource_Horn?.Stop();
    }

    protected override void OnFrame()
    {
        if (!isPlayerDriving || !GameManager.UsesKeyboard || GameManager.Instance is not { } director)
        {
            return;
        }

        // One blast to a press: holding the key does not start the horn again once its note has run out.
        if (Input.WasPressed(director.Keycode_Horn))
        {
            audioSource_Horn?.Play();
        }
        else if (Input.WasReleased(director.Keycode_Horn))
        {
            audioSource_Horn?.Stop();
        }
    }

    protected override void OnContactBegan(Contact contact)
    {
        if (isPlayerDriving)
        {
            RunningOver.Judge(contact);
        }
    }

    protected void TuneEngine(float pitch) =>
        engineSound.Pitch = Maths.Approach(engineSound.Pitch, pitch, pitchChangeSpeed * Time.Delta);
}
