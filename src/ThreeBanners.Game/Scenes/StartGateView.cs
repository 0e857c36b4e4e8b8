using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Online;

namespace ThreeBanners.Game.Scenes;

/// <summary>
/// Covers the main screen until the record is in: the sign-in's status line, the name entry of a new
/// player, and a message with a retry button when a read fails. It holds no rule: the session decides.
/// </summary>
public sealed class StartGateView : ModalPanel
{
    public const string NameFieldName = "UserNameInput";
    public const string ConfirmName = "ButtonCreateUser";
    public const string RetryName = "ButtonRetry";
    public const string StoreName = "ButtonStore";
    public const string QuitName = "ButtonQuitGame";

    private readonly GameSession session;
    private readonly WindowFrame window;
    private readonly Label status;
    private readonly TextField nameField;
    private readonly Button confirm;
    private readonly Button retry;
    private readonly Button store;
    private readonly Button quit;
    private readonly NoticeLayer notice;
    private readonly IScreenSounds? sounds;
    private bool updateAsked;
    private readonly SKPaint veil = new();
    private SKShader? veilShader;

    // Ink over the frame, thinnest over the field so the scenery shows through behind the window.
    private static readonly SKColor VeilInk = new(0x12, 0x08, 0x05);
    private static readonly float[] VeilStops = [0f, 0.11f, 0.2f, 0.5f, 0.6f, 1f];
    private static readonly byte[] VeilAlpha = [235, 215, 110, 120, 225, 245];

    /// <param name="openStore">Opens the store page for an update; null when no store page is set.</param>
    /// <param name="quitGame">Closes the game: an old version can always leave, store page or not.</param>
    public StartGateView(GameSession session, Action? openStore = null, IScreenSounds? sounds = null, Action? quitGame = null) : base("StartGate")
    {
        this.session = session;
        this.sounds = sounds;
        window = Body.Add(new WindowFrame("StartWindow", "세 개의 깃발", SKRect.Create(60, 430, 600, 420)));
        window.CloseButton.Visible = false;
        status = window.Content.Add(new Label("StartStatus")
        {
            Bounds = SKRect.Create(30, 20, 480, 120),
            FontSize = 24,
            Wrap = true,
            Color = ThemeColors.Ink,
        });
        nameField = window.Content.Add(new TextField(NameFieldName, "이름 (1~12자)") { Bounds = SKRect.Create(40, 150, 460, 64), MaxLength = 12, FontSize = 26 });
        nameField.Submitted += _ => Submit();
        confirm = window.Content.Add(ThemeButton.Create(ConfirmName, "확인", ButtonTone.Red, SKRect.Create(160, 240, 220, 64), 26));
        confirm.Click += _ => Submit();
        retry = window.Content.Add(ThemeButton.Create(RetryName, "다시 시도", ButtonTone.Jade, SKRect.Create(160, 240, 220, 64), 26));
        retry.Click += _ => session.Retry();
        store = window.Content.Add(ThemeButton.Create(StoreName, "스토어로 가기", ButtonTone.Jade, SKRect.Create(160, 240, 220, 64), 26));
        store.Click += _ =>
        {
            sounds?.ButtonClickSoundOn();
            openStore?.Invoke();
        };
        store.Enabled = openStore is not null;
        quit = window.Content.Add(ThemeButton.Create(QuitName, "게임 종료", ButtonTone.Lacquer,
            store.Enabled ? SKRect.Create(290, 240, 220, 64) : SKRect.Create(160, 240, 220, 64), 26));
        if (store.Enabled) store.Bounds = SKRect.Create(40, 240, 220, 64);
        quit.Click += _ =>
        {
            sounds?.ButtonClickSoundOn();
            quitGame?.Invoke();
        };
        // Under the window, so that a notice never hides the name being typed.
        notice = Body.Add(new NoticeLayer("StartNotice", SKRect.Create(70, 870, 580, 120)));
        session.Login.NoticeShown += n =>
        {
            sounds?.NoticeSoundOn();
            notice.Show(LoginNotices.Text(n), LoginNotices.Seconds);
        };
        Open();
        Refresh();
    }

    /// <summary>The sign-in's notice on show, such as a name left empty or already taken.</summary>
    public NoticeLayer Notice => notice;

    private void Submit() => session.SubmitName(nameField.Text);

    protected override void DrawSelf(SKCanvas canvas)
    {
        veilShader ??= SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height),
            VeilAlpha.Select(a => VeilInk.WithAlpha(a)).ToArray(), VeilStops, SKShaderTileMode.Clamp);
        veil.Shader = veilShader;
        // The body's opacity follows the panel's easing; the veil eases with it.
        veil.Color = SKColors.White.WithAlpha((byte)(255 * Body.Opacity));
        canvas.DrawRect(SKRect.Create(0, 0, Width, Height), veil);
    }

    public override void Update(float realDt)
    {
        Refresh();
        base.Update(realDt);
    }

    private void Refresh()
    {
        var state = session.State;
        if (state == SessionState.Running)
        {
            if (IsOpen) Close();
            return;
        }
        bool naming = state == SessionState.NeedsName;
        bool failed = state == SessionState.Failed;
        window.Title = naming ? "이름 정하기" : failed ? "접속 실패" : state == SessionState.NeedsUpdate ? "업데이트 안내" : "세 개의 깃발";
        status.Text = naming
            ? "천하를 다툴 군주의 이름을 정해 주세요. 다른 군주와 같은 이름은 쓸 수 없습니다."
            : failed ? session.Message ?? "기록을 읽지 못했습니다."
            : state == SessionState.NeedsUpdate ? "새 버전이 나왔습니다. 최신 버전으로 업데이트해 주세요."
            : session.Status is { Length: > 0 } line ? line : "접속 중입니다…";
        nameField.Visible = confirm.Visible = naming;
        retry.Visible = failed;
        store.Visible = state == SessionState.NeedsUpdate && store.Enabled;
        quit.Visible = state == SessionState.NeedsUpdate;
        if (state == SessionState.NeedsUpdate && !updateAsked)
        {
            updateAsked = true;
            sounds?.NoticeSoundOn();
        }
    }
}
