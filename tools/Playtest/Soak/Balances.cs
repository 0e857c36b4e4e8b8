/*
 * Reads the balances in a fixed order and returns wording for the first one below nothing, or
 * null; SoakRun throws that text as a SoakFailure.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Playtest.Soak;

/// <summary>What the player owns never goes below nothing. Gold and food are unsigned: below nothing they wrap.</summary>
public static class Balances
{
    public static string? Negative(GameData game)
    {
        var d = game.Data;
        // Taking 8 from 5 wraps to 2^64 - 3, far above long.MaxValue, so the upper half of the
        // range counts as negative.
        if (d.GetGold() > long.MaxValue) return $"gold went below nothing (holds {d.GetGold()})";
        if (d.GetFood() > long.MaxValue) return $"food went below nothing (holds {d.GetFood()})";
        if (d.GetSpecial() < 0) return $"premium currency is {d.GetSpecial()}";
        if (d.GetContri() < 0) return $"merit is {d.GetContri()}";
        for (int i = 0; i < game.Heroes.heroPiece.Length; i++)
            if (game.Heroes.heroPiece[i] < 0) return $"hero {i} has {game.Heroes.heroPiece[i]} pieces";
        for (int i = 0; i < game.Weapons.weaponPiece.Length; i++)
            if (game.Weapons.weaponPiece[i] < 0) return $"treasure {i} has {game.Weapons.weaponPiece[i]} pieces";
        return null;
    }
}
