/*
 * Makes a uniquely named directory under the system's temporary folder and deletes it, contents
 * included, on disposal.
 */
namespace Quillmere.Testing;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quillmere-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
