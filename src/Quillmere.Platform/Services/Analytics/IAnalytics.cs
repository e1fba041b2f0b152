namespace Quillmere.Platform;

public interface IAnalytics
{
    /// <summary>The status of a service that is ready for events.</summary>
    const int Available = 0;

    /// <summary>Checks, and mends where it can, what the service depends on. The result is a status.</summary>
    Task<int> CheckDependencies();

    void EnableCollection();

    /// <summary>A parameter's value is a text or a double.</summary>
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}
