using Raylib = Raylib_cs.Raylib;

namespace Quillmere.Desktop;

/// <summary>Reports the player's keyboard, mouse, game controller and focus to a run.</summary>
internal sealed class Devices(GameWindow window, Engine engine)
{
    private readonly Keyboard keyboard = new(engine.Feed);
    private readonly Mouse mouse = new(engine.Feed);
    private readonly GamePad pad = new(engine.Feed);

    public void Poll()
    {
        mouse.BeforePoll();
        Raylib.PollInputEvents();
        if (Raylib.WindowShouldClose())
        {
            engine.Quit();
        }

        engine.SetFocus(Raylib.IsWindowFocused());
        keyboard.Read();
        mouse.Read(window.Box);
        pad.Read(engine.HasFocus);
    }

    /// <summary>Gives the next tick its share of the mouse's travel, so that the view turns evenly.</summary>
    public void HandOverTravel(float share) => engine.Feed.MouseTravel = mouse.TakeTravel(share) + pad.LookPerTick;
}
