namespace Quillmere.Platform;

/// <summary>Marks a component that gets its frames even while <see cref="Engine.IsHeld"/>.</summary>
public interface IRunsWhileHeld;
