namespace Quillmere.Content;

public static class SkyTraffic
{
    /// <summary>Has a craft circle a point for ever, banked to suit its speed. A negative radius turns it to the right.</summary>
    public static void Circle(Vector3 centre, float radius, float speed, Action<SceneObject> build)
    {
        var hub = new SceneObject("Circuit") { Position = centre };
        hub.Add(new Turntable { DegreesPerSecond = Vector3.Down * float.RadiansToDegrees(speed / radius) });
        var bank = float.RadiansToDegrees(MathF.Atan(speed * speed / radius / -Physics.Gravity.Y));
        build(hub.AddChild("Craft", Vector3.Right * radius, new(0, 0, bank)));
    }
}
