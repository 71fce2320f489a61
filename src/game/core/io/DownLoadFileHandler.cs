using System.Text;

namespace OrchardKeep.Core;

public sealed record DownLoadTask(string url, Action<byte[]> onComplete, Action? onFail);

/// <summary>Downloads over HTTP. Results arrive on the main thread, and not at all once this object is gone.</summary>
public sealed class DownLoadFileHandler : MonoSingleton<DownLoadFileHandler>
{
    static readonly HttpClient SharedClient = new() { Timeout = Timeout.InfiniteTimeSpan };

    public DownLoadTask? downloadTask;

    public HttpClient Client { get; init; } = SharedClient;

    /// <summary>Fetches all entries at once. The first failure is reported, and the list's later results dropped.</summary>
    public void DownLoadListFile(IReadOnlyList<DownLoadTask> listTask, Action? onCompleteAll, Action? onFailAll)
    {
        var cancelError = false;
        var remainTask = listTask.Count;
        foreach (var task in listTask)
        {
            Log.Info($"Start download CDN config file {task.url}: {Time.Real}");
            StartRoutine(Download(task.url, bytes => OnResult(task, bytes)));
        }

        void OnResult(DownLoadTask task, byte[]? bytes)
        {
            if (cancelError)
                return;

            if (bytes is null)
            {
                cancelError = true;
                task.onFail?.Invoke();
                onFailAll?.Invoke();
                return;
            }

            task.onComplete(bytes);
            Log.Info($"End download CDN config file {task.url}: {Time.Real}");
            if (--remainTask == 0)
                onCompleteAll?.Invoke();
        }
    }

    public void DownLoadString(string url, Action<string> onComplete, Action? onFail) =>
        StartRoutine(Download(url, bytes =>
        {
            if (bytes is null)
                onFail?.Invoke();
            else
                onComplete(Encoding.UTF8.GetString(bytes));
        }));

    IEnumerator<Wait> Download(string url, Action<byte[]?> onResult)
    {
        var request = Get(url);
        yield return Wait.Until(() => request.IsCompleted);
        onResult(request.IsCompletedSuccessfully ? request.GetAwaiter().GetResult() : null);
    }

    // Being async turns a malformed address into a failed request like any other.
    async Task<byte[]> Get(string url) => await Client.GetByteArrayAsync(url).ConfigureAwait(false);
}
