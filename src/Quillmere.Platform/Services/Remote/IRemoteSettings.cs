namespace Quillmere.Platform;

public interface IRemoteSettings
{
    Task Initialise();

    /// <summary>Always yields a document: a fresh one, else the last good one, else the built-in one.</summary>
    Task<RemoteDocument> Fetch();
}
