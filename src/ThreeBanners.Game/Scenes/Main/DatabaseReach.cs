using ThreeBanners.Database.Client;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Scenes;

/// <summary>
/// Whether the database answers. The game's own database always does; a server is lost when its client
/// reports a lost connection, and found again when a small read comes back.
/// </summary>
public sealed class DatabaseReach : IConnectivity
{
    public const float ProbeSeconds = 3f;
    private const string ProbePath = "Version/current_version";

    private readonly IDatabaseClient client;
    private readonly bool embedded;
    private bool lost, probing;
    private float untilProbe;

    public DatabaseReach(IDatabaseClient client, bool embedded)
    {
        this.client = client;
        this.embedded = embedded;
        if (!embedded) client.Problem += OnProblem;
    }

    public bool IsOnline => embedded || !lost;

    /// <summary>Real time passes: while lost, a read goes out every few seconds, one at a time.</summary>
    public void Tick(float realDt)
    {
        if (!lost || probing) return;
        untilProbe -= realDt;
        if (untilProbe > 0) return;
        probing = true;
        client.Get(ProbePath, r =>
        {
            probing = false;
            untilProbe = ProbeSeconds;
            if (r.Ok) lost = false;
        });
    }

    private void OnProblem(DatabaseProblem problem)
    {
        if (problem.Status != ReplyStatus.TimedOut) return;
        lost = true;
        untilProbe = ProbeSeconds;
    }
}
