/*
 * Dispatches the arguments to one of four subcommands and returns the exit code.
 */
using System.CommandLine;
using Quillmere.Lab;

return CommandLine.Invoke(
    new RootCommand("Tools for whoever works on Quillmere.")
    {
        Gallery.Command(),
        Bench.Command(),
        Soak.Command(),
        SoundFiles.Command(),
    },
    args
);
