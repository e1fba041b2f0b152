namespace Quillmere.Desktop;

/// <summary>A file of lines. When it is full it becomes the one older copy, and a new file begins.</summary>
public sealed class BoundedFile(string path, long mostBytes = 512 * 1024)
{
    private readonly Lock gate = new();

    /// <summary>Adds a line from any thread, and says whether the disk took it.</summary>
    public bool Append(string line)
    {
        lock (gate)
        {
            try
            {
                var file = new FileInfo(path);
                file.Directory!.Create();
                if (file.Exists && file.Length + line.Length >= mostBytes)
                {
                    file.MoveTo(path + ".old", overwrite: true);
                }

                File.AppendAllText(path, line + "\n");
                return true;
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
