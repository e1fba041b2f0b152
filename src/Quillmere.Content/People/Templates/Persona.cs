namespace Quillmere.Content;

/// <summary>Someone who lives on the island: a name, a look, and what they have to say.</summary>
public sealed record Persona(string Name, Look Look, params string[] Lines)
{
    public bool HasHighVoice { get; init; }

    public static Persona Man(string name, Look look, params string[] lines) => new(name, look, lines);

    public static Persona Woman(string name, Look look, params string[] lines) =>
        new(name, look, lines) { HasHighVoice = true };
}
