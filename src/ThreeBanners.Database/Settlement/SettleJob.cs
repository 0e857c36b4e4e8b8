using ThreeBanners.Database.Core;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Settlement;

/// <summary>
/// A settlement in a transaction of its own. A scheduled one records the moment it was due, so that a
/// start after a missed one runs it once and a second start does not run it again.
/// </summary>
internal sealed class SettleJob(bool armyOnly, DateTimeOffset? due) : WriteJob<SettlementReport>
{
    private SettlementReport report = new(0, 0, 0, null);

    public override bool Exclusive => true;

    public override void Apply(WriteContext context)
    {
        report = DailySettlement.Apply(context, armyOnly);
        if (due is { } d) context.Meta.Raise(MetaTable.SettledDue, d.ToUnixTimeMilliseconds());
        if (!armyOnly) context.Marks.Prune(context.NowMs);
    }

    protected override SettlementReport Outcome(long version) => report;

    protected override SettlementReport Failure(ReplyStatus status, string reason) => throw new StoreFailureException(reason);
}
