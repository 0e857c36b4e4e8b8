/*
 * Holds the write jobs that create, name and remove accounts. Each job makes its changes in Apply
 * through the WriteContext, and Outcome or Failure then turns the result into the caller's answer.
 * What Apply learns is kept in fields for Outcome, which receives only a version. Changes to the
 * AccountDirectory are queued on AfterCommit, so it does not run ahead of the stored rows.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using ThreeBanners.Database.Accounts;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Core;

/// <summary>Makes an account with a fresh id and secret; only the secret's hash is stored.</summary>
internal sealed class CreateAccountJob(AccountDirectory directory) : WriteJob<SignInReply>
{
    /// <summary>
    /// Made once with the job, so the id and secret in the answer are the ones Apply stored; the
    /// answer is the only place this job hands out the secret itself.
    /// </summary>
    private readonly Credentials made = Credentials.CreateNew();
    private long now;

    public override void Apply(WriteContext context)
    {
        var hash = SecretHash.Of(made.Secret);
        context.Accounts.Insert(made.AccountId, hash, context.NowMs);
        now = context.NowMs;
        context.AfterCommit.Add(() => directory.Remember(new AccountRow(made.AccountId, hash, null, null)));
    }

    protected override SignInReply Outcome(long version) => new(ReplyStatus.Ok, made.AccountId, made.Secret, now, null);

    protected override SignInReply Failure(ReplyStatus status, string reason) => new(status, null, null, 0, reason);
}

/// <summary>
/// Claims a name and takes the next account number in one step: no two accounts ever hold the same name
/// or number. Claiming the name one already holds answers with one's number again.
/// </summary>
internal sealed class ClaimNameJob(AccountDirectory directory, string accountId, string name) : WriteJob<NameReply>
{
    private static readonly TreePath StampPath = TreePath.Parse("UserStamp/UserStampVal");

    /// <summary>
    /// Apply replaces this on each of its paths, refusals included.
    /// </summary>
    private NameReply reply = new(ReplyStatus.Ok, 0, null);

    public override void Apply(WriteContext context)
    {
        var row = context.Accounts.Find(accountId);
        if (row is null)
        {
            reply = new NameReply(ReplyStatus.NotSignedIn, 0, "no such account");
            return;
        }
        // Tested before NameTaken, or an account repeating its claim would find its own name
        // taken. The comparison is exact, so a change of case counts as another name and is
        // refused with the number already held.
        if (row.Name is not null)
        {
            reply = row.Name == name
                ? new NameReply(ReplyStatus.Ok, row.Number ?? 0, null)
                : new NameReply(ReplyStatus.AlreadyNamed, row.Number ?? 0, "this account already has a name");
            return;
        }
        if (context.Accounts.NameTaken(name))
        {
            reply = new NameReply(ReplyStatus.NameTaken, 0, "another account holds this name");
            return;
        }
        // The stamp is the last number given out: 41 makes this account 42, and no stamp makes it
        // 1. At the largest int, checked throws where the number would otherwise wrap to a
        // negative one.
        int number = checked(ReadStamp(context) + 1);
        // Name and number go both into the account row, which later claims are checked against,
        // and into the tree under users, so the two must change together.
        context.Accounts.SetName(accountId, name, number);
        context.Set(StampPath, JsonValue.Create(number));
        var account = TreePath.Parse("users").Child(accountId);
        context.Set(account.Child("username").Child("name"), JsonValue.Create(name));
        context.Set(account.Child("userIndex").Child("index"), JsonValue.Create(number));
        reply = new NameReply(ReplyStatus.Ok, number, null);
        context.AfterCommit.Add(() => directory.Remember(row with { Name = name, Number = number }));
    }

    /// <summary>
    /// Accepts a number or whole-number text, so "41" reads as 41; a missing or unreadable stamp
    /// counts as 0.
    /// </summary>
    private static int ReadStamp(WriteContext context) => context.Read(StampPath) switch
    {
        JsonValue v when v.TryGetValue<long>(out var l) => (int)l,
        JsonValue v when v.TryGetValue<string>(out var s) && int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) => i,
        _ => 0,
    };

    /// <summary>
    /// Refusals also come back this way, as ordinary replies; Failure covers a job that did not go
    /// through.
    /// </summary>
    protected override NameReply Outcome(long version) => reply;

    protected override NameReply Failure(ReplyStatus status, string reason) => new(status, 0, reason);
}

/// <summary>Removes account nodes and their accounts; their names become free again.</summary>
internal sealed class RemoveAccountsJob(AccountDirectory directory, IReadOnlyList<string> ids) : WriteJob<long>
{
    public override void Apply(WriteContext context)
    {
        var users = TreePath.Parse("users");
        foreach (var id in ids)
        {
            // Writing null removes the whole node. The number stamp is not touched, so numbering
            // goes on from where it was.
            context.Set(users.Child(id), null);
            context.Accounts.Delete(id);
            context.AfterCommit.Add(() => directory.Forget(id));
        }
    }

    protected override long Outcome(long version) => version;

    /// <summary>
    /// A bare version has no room for a reason, so failure is thrown instead of returned.
    /// </summary>
    protected override long Failure(ReplyStatus status, string reason) => throw new StoreFailureException(reason);
}
