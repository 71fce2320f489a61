using System.Text;

namespace OrchardKeep.Platform;

/// <summary>
/// Appends lines from any thread and keeps one older file, so it never takes more than twice its limit. Lines that cannot be
/// written are dropped: there is nowhere left to report that.
/// </summary>
public sealed class RollingFile(string file, long limit = 1 << 20) : IDisposable
{
    readonly Lock gate = new();
    FileStream? stream;

    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                stream ??= Open();
                if (stream.Position + bytes.Length > limit)
                {
                    Close();
                    File.Move(file, Path.ChangeExtension(file, ".old" + Path.GetExtension(file)), overwrite: true);
                    stream = Open();
                }

                stream.Write(bytes);
            }
            catch (Exception error) when (Files.IsFileError(error))
            {
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            Close();
    }

    FileStream Open() => new(file, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
