/*
 * Keeps the camera's position, its horizontal range and the war buttons' visibility. The Set
 * methods call Place to put the camera on a field, and the follow flags then let FrameUpdate move
 * it within minX and maxX. The button methods jump between the two ends of that range and show the
 * button leading back.
 */
using System.Numerics;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// The battle camera: each mode places it on its battlefield and keeps it inside that field's range; while
/// a battle runs it follows the front of the player's side, or, with no own unit standing, the enemy's.
/// </summary>
public sealed partial class CameraControl : Component, IFrameUpdate
{
    public const string ObjectName = "Main Camera";
    public const float Depth = -2f;

    private readonly IBattleSounds sounds;

    public CameraControl(IBattleSounds sounds) => this.sounds = sounds;

    /// <summary>Where the camera looks, in world units; the field's view copies it.</summary>
    public Vector2 Position { get; set; }

    public GameObject? target { get; private set; }

    public float damping = 3f;
    /// <summary>
    /// Replaced by the modes that pass a range to Place; the others leave the previous one
    /// standing.
    /// </summary>
    public float minX, maxX = 10.2f;
    public bool moveStart, warMoveStart, warDefenseMoveStart, yanMoveStart, combatMoveStart;
    /// <summary>
    /// Kept between frames, so Follow still has a goal when its target is gone.
    /// </summary>
    public Vector2 wantedPosition;

    public bool WarHeroButtonShown { get; private set; }

    public bool WarEnemyButtonShown { get; private set; }

    public bool WarDefenseHeroButtonShown { get; private set; }

    public bool WarDefenseEnemyButtonShown { get; private set; }

    /// <summary>
    /// A null limit keeps the current one. The position itself is not clamped here.
    /// </summary>
    private void Place(float x, float y, float? min = null, float? max = null)
    {
        if (min is { } lo) minX = lo;
        if (max is { } hi) maxX = hi;
        Position = new Vector2(x, y);
        // Without this, Follow with no target would drift back towards the previous field.
        wantedPosition = Position;
    }

    public void SetPosition() => Place(8.96f, 1.48f, 8.96f, 15.64f);

    /// <summary>
    /// Passes no range, and this x lies left of every minimum set here; it holds as long as no
    /// follow flag is on, since Follow would pull the camera to minX.
    /// </summary>
    public void SetPvpPosition() => Place(-15.06f, 0.19f);

    public void SetCombatPosition() => Place(8.57f, 20.33f, 8.57f, 13.4f);

    /// <summary>
    /// The view starts at the left end, so the button to the enemy's end is the one shown.
    /// </summary>
    public void SetWarPosition()
    {
        Place(8.57f, 8.23f, 8.57f, 18f);
        WarEnemyButtonShown = true;
    }

    public void SetRaidPosition() => Place(-10.46f, 0.19f);

    public void SetWarDefensePosition()
    {
        Place(8.57f, 4.88f, 8.57f, 18f);
        WarDefenseEnemyButtonShown = true;
    }

    public void SetYanPosition() => Place(8.57f, 14.4f, 8.57f, 18.32f);

    public void HideWarButton() => WarHeroButtonShown = WarEnemyButtonShown = false;

    public void HideWarDefenseButton() => WarDefenseHeroButtonShown = WarDefenseEnemyButtonShown = false;

    public void ButtonWarHeroButton()
    {
        sounds.ButtonClickSoundOn();
        // Hides both buttons, so it has to come before the opposite one is shown.
        HideWarButton();
        Place(minX, 8.23f);
        WarEnemyButtonShown = true;
    }

    public void ButtonWarEnemyButton()
    {
        sounds.ButtonClickSoundOn();
        HideWarButton();
        // The right end comes from the range set by SetWarPosition, which is 18.
        Place(maxX, 8.23f);
        WarHeroButtonShown = true;
    }

    public void ButtonWarDefenseHeroButton()
    {
        sounds.ButtonClickSoundOn();
        HideWarDefenseButton();
        // Relies on SetWarDefensePosition having set the range, here 8.57 to 18.
        Place(minX, 4.88f);
        WarDefenseEnemyButtonShown = true;
    }

    public void ButtonWarDefenseEnemyButton()
    {
        sounds.ButtonClickSoundOn();
        HideWarDefenseButton();
        Place(maxX, 4.88f);
        WarDefenseHeroButtonShown = true;
    }
}
