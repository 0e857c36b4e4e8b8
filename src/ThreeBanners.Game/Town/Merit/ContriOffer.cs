namespace ThreeBanners.Game.Town;

public enum ContriKind
{
    Hero = 1,
    Weapon = 2,
}

/// <summary>
/// One offer of the merit shop as last drawn: what, its grade and price, whether it was taken, and for a hero
/// its troop icon (0 sword, 1 bow, 2 fan, 3 horse).
/// </summary>
public sealed record ContriOffer(ContriKind Kind, int Slot, int Index, int Grade, int Price, string PriceText, string Name, bool Taken, int TroopIcon = -1)
{
    /// <summary>The offer's place among the eight: hero slots 0..3, treasure slots 4..7.</summary>
    public int Mark => Kind == ContriKind.Hero ? Slot : ContriManager.SlotCount + Slot;

    /// <summary>The button's handler with its arguments, as the button is named.</summary>
    public string ButtonName => Taken
        ? Engine.Ui.Button.HandlerName("ButtonCompleteContri", Mark)
        : Engine.Ui.Button.HandlerName(Kind == ContriKind.Hero ? "ButtonBuyNoticeHero" : "ButtonBuyNoticeWeapon", Index, Price, Slot);
}
