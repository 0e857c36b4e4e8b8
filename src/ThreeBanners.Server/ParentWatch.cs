using System.Diagnostics;

namespace ThreeBanners.Server;

/// <summary>
/// Stops the server once the process that started it has gone, so a test that dies leaves no server
/// behind. The parent is known by its id and its start time, so a new process with a reused id is not it.
/// </summary>
internal static class ParentWatch
{
    private static readonly TimeSpan Period = TimeSpan.FromMilliseconds(500);

    public static void StopWhenGone(IHostApplicationLifetime lifetime, int parentId)
    {
        var started = StartTime(parentId);
        if (started is null)
        {
            Console.Error.WriteLine($"No process {parentId}: the server stops at once.");
            lifetime.StopApplication();
            return;
        }
        _ = Task.Run(async () =>
        {
            using var timer = new PeriodicTimer(Period);
            try
            {
                while (await timer.WaitForNextTickAsync(lifetime.ApplicationStopping))
                {
                    if (StartTime(parentId) == started) continue;
                    Console.Error.WriteLine($"Process {parentId} has ended: the server stops.");
                    lifetime.StopApplication();
                    return;
                }
            }
            catch (OperationCanceledException)
            {
                // Stopping anyway.
            }
        });
    }

    private static DateTime? StartTime(int id)
    {
        try
        {
            using var p = Process.GetProcessById(id);
            return p.HasExited ? null : p.StartTime;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
