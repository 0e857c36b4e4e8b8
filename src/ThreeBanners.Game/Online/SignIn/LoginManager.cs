using ThreeBanners.Database.Client;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Engine.Platform;

namespace ThreeBanners.Game.Online;

/// <summary>Where the sign-in stands.</summary>
public enum SignInStep
{
    CheckingVersion,
    NeedsUpdate,
    SigningIn,
    CheckingAccount,
    NeedsName,
    CheckingName,
    HandedOver,
    Failed,
}

/// <summary>
/// The sign-in: the version gate, the account (kept on the device, or a new anonymous one), a name for a
/// new player together with the next account number, then the hand-over to the gateway. Each step starts
/// from the completion of the one before; a failed step shows why and can be tried again.
/// </summary>
public sealed class LoginManager
{
    private readonly IDatabaseClient client;
    private readonly DbManager db;
    private readonly IStoredSettings settings;
    private readonly OnlineTimers timers;
    private readonly string appVersion;
    private SignInStep failedAt;

    public LoginManager(IDatabaseClient client, DbManager db, IStoredSettings settings, OnlineTimers timers, string appVersion)
    {
        this.client = client;
        this.db = db;
        this.settings = settings;
        this.timers = timers;
        this.appVersion = appVersion;
    }

    public SignInStep Step { get; private set; } = SignInStep.CheckingVersion;

    /// <summary>The status line on the loading panel.</summary>
    public string debugTxt { get; private set; } = "";

    public string userID { get; private set; } = "";

    public int userIndex { get; private set; }

    /// <summary>The notice on show, or null.</summary>
    public int? noticeNum { get; private set; }

    public event Action? Changed;

    /// <summary>A numbered notice began: the loading panel shows its text for two seconds.</summary>
    public event Action<int>? NoticeShown;

    public void Start()
    {
        Move(SignInStep.CheckingVersion, "최신 버전을 확인중입니다..");
        CheckCurrentVersion();
    }

    /// <summary>Runs the step that failed again.</summary>
    public void Retry()
    {
        if (Step != SignInStep.Failed) return;
        switch (failedAt)
        {
            case SignInStep.CheckingVersion: Start(); break;
            case SignInStep.SigningIn: AnonymousLogin(); break;
            default: CheckNewUser(); break;
        }
    }

    private void CheckCurrentVersion() => client.Get("Version/current_version", r =>
    {
        if (!r.Ok) Fail(SignInStep.CheckingVersion, "버전 정보를 불러오지 못했습니다. (" + r.Status + ")");
        else if (r.Snapshot.Text is not { } stored) Fail(SignInStep.CheckingVersion, "버전 정보가 없습니다.");
        else if (stored != appVersion) Move(SignInStep.NeedsUpdate, debugTxt);
        else
        {
            Move(SignInStep.SigningIn, "버전 체크 완료..");
            AnonymousLogin();
        }
    });

    private void AnonymousLogin()
    {
        Move(SignInStep.SigningIn, debugTxt);
        client.SignIn(r =>
        {
            if (!r.Ok || r.AccountId is null)
            {
                Fail(SignInStep.SigningIn, "익명 로그인에 실패하였습니다. " + (r.Error ?? r.Status.ToString()));
                return;
            }
            userID = r.AccountId;
            settings.SetString(GameManager.UserIdKey, userID);
            CheckNewUser();
        });
    }

    private void CheckNewUser()
    {
        Move(SignInStep.CheckingAccount, debugTxt);
        client.Get("users/" + userID, r =>
        {
            if (!r.Ok)
            {
                Fail(SignInStep.CheckingAccount, "task Faulted");
                return;
            }
            if (!r.Snapshot.HasChild("username/name"))
            {
                Move(SignInStep.NeedsName, "서버 연동 완료");
                return;
            }
            // An account whose first record was never written gets one now.
            HandOver(!r.Snapshot.HasChild("user_info"));
        });
    }

    /// <summary>The name panel's confirm button.</summary>
    public void ButtonCreateUser(string name)
    {
        if (Step != SignInStep.NeedsName) return;
        if (PlayerNames.Problem(name) is int problem)
        {
            ShowNotice(problem);
            return;
        }
        name = PlayerNames.Composed(name);
        Move(SignInStep.CheckingName, debugTxt);
        client.ClaimName(name, r =>
        {
            if (r.Status == ReplyStatus.NameTaken)
            {
                Move(SignInStep.NeedsName, "아이디 중복입니다. 재입력하세요.");
                ShowNotice(LoginNotices.NameTaken);
            }
            else if (r.Status == ReplyStatus.AlreadyNamed) CheckNewUser();
            else if (r.Status == ReplyStatus.Invalid)
            {
                // The database's rule is the last word; this game's own check should have caught it.
                Move(SignInStep.NeedsName, "사용할 수 없는 이름입니다. 재입력하세요.");
                ShowNotice(LoginNotices.BadName);
            }
            else if (!r.Ok) Move(SignInStep.NeedsName, "task faulted (" + (r.Error ?? r.Status.ToString()) + ")");
            else
            {
                debugTxt = "아이디를 생성 중 입니다.";
                userIndex = r.Number;
                HandOver(true);
            }
        });
    }

    private void HandOver(bool isNew)
    {
        Move(SignInStep.HandedOver, "데이터를 불러오는 중 입니다..");
        db.SetDatabase(userID, isNew);
    }

    public void ShowNotice(int num)
    {
        noticeNum = num;
        NoticeShown?.Invoke(num);
        Changed?.Invoke();
        timers.After(LoginNotices.Seconds, () =>
        {
            if (noticeNum == num) noticeNum = null;
            Changed?.Invoke();
        });
    }

    private void Fail(SignInStep at, string message)
    {
        failedAt = at;
        Move(SignInStep.Failed, message);
    }

    private void Move(SignInStep step, string status)
    {
        Step = step;
        debugTxt = status;
        Changed?.Invoke();
    }
}
