/*
 * Forwards each call on the battle reports to the real object through reflection, adding to Falls
 * when the call is CastleFallen.
 */
using System.Reflection;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Balance;

/// <summary>Stands in front of a battle's reports and counts the castle falls that reach it.</summary>
public class CastleReportCounter : DispatchProxy
{
    private IBattleReports inner = null!;

    public int Falls { get; private set; }

    public static (IBattleReports Reports, CastleReportCounter Counter) Wrap(IBattleReports inner)
    {
        var reports = Create<IBattleReports, CastleReportCounter>();
        // Create returns an object that derives from this class, so the cast reaches the counter
        // behind the interface; inner must be set before the first call.
        var counter = (CastleReportCounter)(object)reports;
        counter.inner = inner;
        return (reports, counter);
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (targetMethod?.Name == nameof(IBattleReports.CastleFallen)) Falls++;
        try
        {
            return targetMethod?.Invoke(inner, args);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            // Reflection wraps what the real method throws; unwrapping it lets callers see the
            // same exception type as without the counter.
            throw e.InnerException;
        }
    }
}
