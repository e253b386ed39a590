using System.Collections;
using Vorpuffs.Engine;

namespace NUVAK.Container;

/// <summary>Downloads pictures for callers, in the order asked, at most ten at a time and starting at most one a frame.
/// There is no retry and no cache: a failed download is told only to <see cref="OnError"/>.</summary>
public sealed class ImageDownloader : ComponentSingleton<ImageDownloader>
{
    public const int MAX_REQUEST = 10;

    public readonly record struct TaskInfo(string url, Action<Texture>? callback);

    public Action<WebRequest, string>? OnError;
    public Action<WebRequest, Texture>? OnDone;
    public readonly Queue<TaskInfo> mQueue = new();
    public int mCurrentCount;

    public void GetOne(string url, Action<Texture>? callback) => Enqueue(url, callback);

    public void Enqueue(string url, Action<Texture>? callback) => mQueue.Enqueue(new TaskInfo(url, callback));

    /// <summary>Queues every link, each with the handler at the same place when there is one.</summary>
    public void GetAll(IReadOnlyList<string> urls, IReadOnlyList<Action<Texture>>? callbacks = null)
    {
        for (var i = 0; i < urls.Count; i++) Enqueue(urls[i], callbacks is not null && i < callbacks.Count ? callbacks[i] : null);
    }

    protected override void OnFrame()
    {
        if (mCurrentCount < MAX_REQUEST) StartRoutine(Dequeue());
    }

    IEnumerator Dequeue()
    {
        if (!mQueue.TryDequeue(out var task)) yield break;
        Log.Info("Start: " + task.url);
        mCurrentCount++;
        var request = WebRequest.GetTexture(task.url);
        yield return request;
        if (request.Error is { } error)
        {
            Log.Info(error);
            OnError?.Invoke(request, error);
        }
        else if (request.Texture is { } texture)
        {
            task.callback?.Invoke(texture);
            OnDone?.Invoke(request, texture);
        }
        mCurrentCount--;
    }
}
