using System.Text.Json.Nodes;
using ThreeBanners.Database.Chat;
using ThreeBanners.Database.Protocol;

namespace ThreeBanners.Database.Core;

/// <summary>
/// Adds one line to the chat under the sender's own name. Lines are added one after another by the
/// writer, so none overwrites another. A line numbered above the client's mark is new; at or below it,
/// the same line is one sent again and is added once, and another line under a used number is refused.
/// </summary>
internal sealed class ChatJob(string accountId, string client, long seq, string text) : WriteJob<ChatReply>
{
    /// <summary>Chat lines are numbered apart from the client's frames.</summary>
    public const string ClientSuffix = "/chat";

    private ChatReply reply = new(ReplyStatus.Ok, null, null);

    public override void Apply(WriteContext context)
    {
        var name = context.Accounts.Find(accountId)?.Name;
        if (name is null)
        {
            reply = new ChatReply(ReplyStatus.Denied, null, "a player without a name cannot chat");
            return;
        }
        var stored = context.Read(ChatBoard.MessagePath) is JsonValue v && v.TryGetValue<string>(out var s) ? s : "";
        var digest = WriteMarks.Digest(text);
        context.Marks.Request(accountId, client, seq);
        switch (context.Marks.Check(accountId, client, seq, digest))
        {
            case MarkCheck.Resent:
                reply = new ChatReply(ReplyStatus.AlreadyStored, stored, "stored before; this copy was not added again");
                return;
            case MarkCheck.Reused:
                reply = new ChatReply(ReplyStatus.Invalid, null, $"line {seq} was already used for another line; this client's lines must rise");
                return;
        }
        var updated = ChatBoard.Append(stored, name, text);
        context.Set(ChatBoard.MessagePath, JsonValue.Create(updated));
        context.Marks.Advance(accountId, client, seq, digest);
        reply = new ChatReply(ReplyStatus.Ok, updated, null);
    }

    protected override ChatReply Outcome(long version) => reply;

    protected override ChatReply Failure(ReplyStatus status, string reason) => new(status, null, reason);
}
