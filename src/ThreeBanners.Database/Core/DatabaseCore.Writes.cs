/*
 * Takes writes from players and operators and hands them as jobs to the one writer thread. A
 * player's call passes the sign-in check and the checks on the request's form, and each write in a
 * frame also passes the value and access rules; the job is then queued and its task awaited for
 * the reply. Resends and size quotas are judged later, inside the job, against the state the
 * writer then holds. The operator and settlement calls skip the access rules, and when the queue
 * is closed they return a failed task where player calls answer Closing.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using ThreeBanners.Database.Access;
using ThreeBanners.Database.Accounts;
using ThreeBanners.Database.Chat;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Settlement;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Core;

public sealed partial class DatabaseCore
{
    /// <summary>
    /// Counted before the chat suffix is added, so a chat line's mark may be kept under an id of up
    /// to 69 characters.
    /// </summary>
    private const int MaxClientIdLength = 64;
    private const int MaxFramesPerCommit = 1024;

    /// <summary>
    /// Stores a client's frames in order, each whole or not at all. A frame that fails a check is refused
    /// alone; one already stored (sent again after a lost connection) is answered as such and not stored twice.
    /// </summary>
    public async Task<CommitReply> CommitAsync(Caller caller, CommitRequest request)
    {
        if (caller.Kind != CallerKind.Player || caller.AccountId is null)
            return Refuse(request, ReplyStatus.NotSignedIn, "sign in before writing");
        if (string.IsNullOrEmpty(request.ClientId) || request.ClientId.Length > MaxClientIdLength || request.Frames is null
            || request.Frames.Count > MaxFramesPerCommit)
            return Refuse(request, ReplyStatus.Invalid, "a malformed commit");
        // Both lists go into the job, which merges their answers by frame number, so a refused
        // frame is still answered beside the stored ones.
        var accepted = new List<CheckedFrame>();
        var refused = new List<FrameReply>();
        foreach (var frame in request.Frames)
        {
            // Nothing is queued yet, so a malformed frame can still refuse the whole commit,
            // including frames that passed before it.
            if (frame?.Writes is null) return Refuse(request, ReplyStatus.Invalid, "a malformed frame");
            // The digest covers the path and JSON text as sent, not the parsed values; a frame
            // sent again must repeat that text to be recognised.
            if (Check(caller, frame, out var writes, out var status, out var reason))
                accepted.Add(new CheckedFrame(frame.Seq, writes, WriteMarks.Digest(frame.Writes.Select(w => (w.Path, w.Json)))));
            else refused.Add(new FrameReply(frame.Seq, status, reason));
        }
        var job = new FrameJob(caller.AccountId, request.ClientId, accepted, refused, quotas);
        return Enqueue(job) ? await job.Task.ConfigureAwait(false) : Refuse(request, ReplyStatus.Closing, "the database is closing");
    }

    /// <summary>
    /// Answers each frame with the same status and version 0. It is also reached with malformed
    /// requests, so it must bear a missing list and null frames.
    /// </summary>
    private static CommitReply Refuse(CommitRequest request, ReplyStatus status, string reason) =>
        new(status, [.. (request.Frames ?? []).Where(f => f is not null).Select(f => new FrameReply(f.Seq, status, reason))], 0, reason);

    /// <summary>
    /// Stops at the first write that fails, which refuses the whole frame. The list may then be
    /// partly filled, and the caller must not use it. A failure counts as Invalid unless the access
    /// rules set Denied.
    /// </summary>
    private bool Check(Caller caller, FrameDto frame, out List<(TreePath, JsonNode?)> writes, out ReplyStatus status, out string reason)
    {
        writes = new List<(TreePath, JsonNode?)>(frame.Writes.Count);
        status = ReplyStatus.Invalid;
        long bytes = 0;
        foreach (var write in frame.Writes)
        {
            if (write is null)
            {
                reason = "a missing write";
                return false;
            }
            if (!TreePath.TryParse(write.Path, out var path, out reason))
            {
                reason = $"path \"{write.Path}\": {reason}";
                return false;
            }
            // Measured in UTF-8 bytes and before parsing, so an oversized text is turned away
            // without building its tree. A write without JSON counts as zero.
            int size = write.Json is null ? 0 : Encoding.UTF8.GetByteCount(write.Json);
            bytes += size;
            // The second test is on the running sum: several values that each fit can still fail
            // together, and the path named is the one where the sum went over.
            if (size > ValueRules.MaxValueBytes || bytes > ValueRules.MaxFrameBytes)
            {
                reason = $"the value at {path} is too large";
                return false;
            }
            if (!TryParseValue(write.Json, out var value, out reason) || !ValueRules.TryValidate(path, value, out reason))
            {
                reason = $"the value at {path}: {reason}";
                return false;
            }
            // Asked last because the rules look at the value too, and by now it is parsed and
            // valid.
            if (!rules.CanWrite(caller, path, value, out reason))
            {
                status = ReplyStatus.Denied;
                return false;
            }
            writes.Add((path, value));
        }
        reason = "";
        return true;
    }

    /// <summary>
    /// A missing text is a valid write of null, not an error; other text must parse.
    /// </summary>
    private static bool TryParseValue(string? json, out JsonNode? value, out string error)
    {
        value = null;
        error = "";
        return json is null || JsonText.TryParse(json, out value, out error);
    }

    /// <summary>Claims a name and the next account number together.</summary>
    public async Task<NameReply> ClaimNameAsync(Caller caller, string name)
    {
        if (caller.Kind != CallerKind.Player || caller.AccountId is null) return new NameReply(ReplyStatus.NotSignedIn, 0, "sign in first");
        if (!NameRules.TryValidate(name, out var error)) return new NameReply(ReplyStatus.Invalid, 0, error);
        var job = new ClaimNameJob(accounts, caller.AccountId, name);
        return Enqueue(job) ? await job.Task.ConfigureAwait(false) : new NameReply(ReplyStatus.Closing, 0, "closing");
    }

    /// <summary>Adds a line to the chat under the caller's own name.</summary>
    public async Task<ChatReply> AppendChatAsync(Caller caller, ChatRequest request)
    {
        if (caller.Kind != CallerKind.Player || caller.AccountId is null) return new ChatReply(ReplyStatus.NotSignedIn, null, "sign in first");
        if (string.IsNullOrEmpty(request.ClientId) || request.ClientId.Length > MaxClientIdLength)
            return new ChatReply(ReplyStatus.Invalid, null, "a malformed chat line");
        if (!ChatBoard.TryValidate(request.Text, out var error)) return new ChatReply(ReplyStatus.Invalid, null, error);
        var job = new ChatJob(caller.AccountId, request.ClientId + ChatJob.ClientSuffix, request.Seq, request.Text);
        return Enqueue(job) ? await job.Task.ConfigureAwait(false) : new ChatReply(ReplyStatus.Closing, null, "closing");
    }

    /// <summary>
    /// Settlement waits its turn in the same queue as players' writes. The schedule calls this with
    /// the due time it is settling.
    /// </summary>
    internal Task<SettlementReport> SettleAsync(bool armyOnly, DateTimeOffset? due)
    {
        var job = new SettleJob(armyOnly, due);
        return Enqueue(job) ? job.Task : Task.FromException<SettlementReport>(new ObjectDisposedException(nameof(DatabaseCore)));
    }

    /// <summary>Writes without rules, as the operators do; returns the commit version.</summary>
    internal Task<long> WriteAsOperatorAsync(IReadOnlyList<(TreePath Path, JsonNode? Value)> writes)
    {
        // Every value is checked before the job is queued, so one bad value throws here at once
        // and none of the list is written.
        foreach (var (path, value) in writes)
            if (!ValueRules.TryValidate(path, value, out var error)) throw new ArgumentException($"The value at {path}: {error}.");
        var job = new OperatorWriteJob(writes);
        return Enqueue(job) ? job.Task : Task.FromException<long>(new ObjectDisposedException(nameof(DatabaseCore)));
    }

    /// <summary>
    /// Queued like any other write; the returned task fails with ObjectDisposedException if the
    /// queue no longer takes jobs.
    /// </summary>
    internal Task<long> RemoveAccountsAsync(IReadOnlyList<string> ids)
    {
        var job = new RemoveAccountsJob(accounts, ids);
        return Enqueue(job) ? job.Task : Task.FromException<long>(new ObjectDisposedException(nameof(DatabaseCore)));
    }

    /// <summary>Reads as an operator, past the rules.</summary>
    internal JsonNode? ReadAsOperator(TreePath path) => readers.With(r => r.Read(path)).Value;

    /// <summary>
    /// Passes neither the access rules nor an answer size limit, unlike a player's read.
    /// </summary>
    internal List<(string Path, LeafValue Leaf)> ScanAsOperator(TreePath under) => readers.With(r => r.Scan(under));

    /// <summary>
    /// Null also when the query's result is not an object.
    /// </summary>
    internal JsonObject? QueryAsOperator(ChildQuery query) => readers.With(r => r.Query(query)).Value as JsonObject;
}
