using System.Collections.Concurrent;

namespace Tamberlyn;

/// <summary>Finds paths for callers that have no agent.</summary>
public static class NavMeshTool
{
    private static readonly ConcurrentQueue<NavMeshToolPath> thread_list = [];

    /// <summary>The callback has run on return.</summary>
    public static void CalculatePath(
        Vector3 from,
        Vector3 to,
        int layerMask,
        float max_dist,
        Action<NavMeshToolPath> callback
    )
    {
        var request = new NavMeshToolPath
        {
            from = from,
            to = to,
            layerMask = layerMask,
            max_dist = max_dist,
        };
        thread_list.Enqueue(request);
        CalculateThread();
        callback(request);
    }

    /// <summary>Answers the oldest waiting request.</summary>
    public static void CalculateThread()
    {
        if (!thread_list.TryDequeue(out var request))
            return;
        if (Sample(request.from) is { } start && Sample(request.to) is { } end)
        {
            (var status, request.path) = Navigation.CalculatePath(start, end);
            request.success = status != PathStatus.Invalid;
        }
        request.completed = true;

        Vector3? Sample(Vector3 point) => Navigation.Sample(point, request.max_dist, request.layerMask);
    }

    /// <summary>Nothing to do: no request is ever left waiting.</summary>
    public static void DoCalculatePath(NavMeshToolPath request, Action<NavMeshToolPath> callback) { }
}
