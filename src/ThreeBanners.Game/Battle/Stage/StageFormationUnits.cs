/*
 * Passes each call unchanged to the hero manager it was built with, so code that knows only
 * IFormationUnits can place and remove army, PvP and combat heroes; it keeps no figures and checks
 * no index or position itself.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

/// <summary>The formations' standing figures, made and removed by the hero spawner.</summary>
public sealed class StageFormationUnits(HeroGenManager heroGen) : IFormationUnits
{
    public void GenerateHero(int hIndex, int pos) => heroGen.GenerateHero(hIndex, pos);

    public void RemoveHero(int hIndex, int pos) => heroGen.RemoveHero(hIndex, pos);

    public void GeneratePvpHero(int hIndex, int pos) => heroGen.GeneratePvpHero(hIndex, pos);

    public void RemovePvpHero(int hIndex, int pos) => heroGen.RemovePvpHero(hIndex, pos);

    public void GenerateCombatHero(int hIndex) => heroGen.GenerateCombatHero(hIndex);

    public void RemoveCombatHero(int hIndex) => heroGen.RemoveCombatHero(hIndex);
}
