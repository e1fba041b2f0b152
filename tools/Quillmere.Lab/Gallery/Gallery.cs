/*
 * Draws each chosen view once and saves it as a PNG named after the view. Render opens one window
 * for all views, while TryRender gives each its own Take, so no engine is carried from one view to
 * the next. The exit code is 0 only if every picture was made.
 */
using System.CommandLine;

namespace Quillmere.Lab;

/// <summary>Renders named views to PNG files.</summary>
internal static class Gallery
{
    public static Command Command()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var options = new ViewOptions();
        var command = new Command("gallery", "Render views to PNG.")
        {
            folder,
            options.Names,
            options.Size,
            options.Quality,
        };
        // The pattern matches a list with at least one view; with none chosen, the command ends
        // with 1 and opens no window.
        command.SetAction(parsed =>
            options.Choose<IGalleryViews>(parsed, source => source.Views) is [_, ..] views
                ? Render(
                    views,
                    parsed.GetRequiredValue(folder),
                    parsed.GetValue(options.Size),
                    parsed.GetValue(options.Quality)
                )
                : 1
        );
        return command;
    }

    private static int Render(List<View> views, DirectoryInfo folder, WindowSize size, QualityLevel quality)
    {
        using var lab = LabWindow.Open(size);
        if (lab is null)
        {
            Console.Error.WriteLine("The gallery needs a display, or Xvfb installed.");
            return 1;
        }

        folder.Create();
        // Count calls TryRender for every view, so one failure does not keep the later ones from
        // being drawn.
        var failures = views.Count(view =>
            !TryRender(view, lab.Window, Path.Combine(folder.FullName, $"{view.Name}.png"), quality)
        );
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Turns any exception from loading, script or drawing into a line on standard error and false,
    /// which Render counts.
    /// </summary>
    private static bool TryRender(View view, GameWindow window, string file, QualityLevel quality)
    {
        try
        {
            using var take = new Take(view, quality);
            take.Engine.Start(view.Scene);
            take.Tick();
            view.Script?.Invoke(take);
            window.Draw();
            window.Save(file);
            window.Show();
            Console.WriteLine($"{file} ({window.Triangles} triangles, {window.Draws} draws)");
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{view.Name} failed: {fault}");
            return false;
        }
    }
}
