using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Battle;

/// <summary>The piece selection of a roster's piece panel, as the hold controls use it.</summary>
public interface IPieceSelection
{
    /// <summary>Batch selection is on.</summary>
    bool isDown { get; }

    void ButtonSelectPiece(int index);

    void ButtonPointUp();
}

/// <summary>The hero skill panel of the roster.</summary>
public interface ISkillInfoPanel
{
    void ShowSkillInfo(int hIndex);

    void CloseSkillInfo();
}

/// <summary>
/// Held on a piece entry while batch selection is on, one more piece is selected every frame. The entry
/// is named "SelectButton_" with the index in two digits.
/// </summary>
public class PointControl(IPieceSelection selection, string buttonName, bool treasure = false) : Component, IFrameUpdate
{
    public const int NamePrefixLength = 13;

    public bool isPointDown { get; private set; }

    /// <summary>The hero (or treasure) index read from the button's name; -1 when it has none.</summary>
    public int hIndex { get; } = ParseIndex(buttonName);

    public static int ParseIndex(string name) =>
        name.Length >= NamePrefixLength + 2 && int.TryParse(name.AsSpan(NamePrefixLength, 2), System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out int i) ? i : -1;

    public void PointerDown() => isPointDown = true;

    public void PointerUp()
    {
        isPointDown = false;
        if (!treasure) selection.ButtonPointUp();
    }

    public void FrameUpdate(float dt)
    {
        if (selection.isDown && isPointDown && hIndex >= 0) selection.ButtonSelectPiece(hIndex);
    }
}

/// <summary>The same hold on a treasure's piece entry; its release tells the roster nothing.</summary>
public sealed class WeaponPointControl(IPieceSelection selection, string buttonName) : PointControl(selection, buttonName, treasure: true)
{
    public int wIndex => hIndex;
}

/// <summary>
/// Held on a stage slot's hero button outside a running battle, the hero's skill information shows; the
/// release hides it. A press during a battle is ignored, but a release always counts: a hold that a
/// starting battle overtook must not leave the panel stuck open.
/// </summary>
public sealed class ButtonPressManager(BattleManager battleMgr, ISkillInfoPanel panel) : Component, IFrameUpdate
{
    public bool isPressed { get; private set; }

    public bool isShow { get; private set; }

    /// <summary>The hero in the slot, -1 for an empty slot; the formation's redraw writes it.</summary>
    public int heroIndex = -1;

    public void PointerDown()
    {
        if (!battleMgr.isBattleStart) isPressed = true;
    }

    public void PointerUp() => isPressed = false;

    public void FrameUpdate(float dt)
    {
        if (isPressed)
        {
            if (heroIndex < 0) return;
            isShow = true;
            panel.ShowSkillInfo(heroIndex);
        }
        else if (isShow)
        {
            if (heroIndex >= 0) panel.CloseSkillInfo();
            isShow = false;
        }
    }
}
