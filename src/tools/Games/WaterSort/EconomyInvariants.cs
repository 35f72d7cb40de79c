/*
 * Checks the live coin, gem, hint and heart counts and the worn tube skin against what is stored,
 * failing through `Check.That`. It only reads state, so it can be called between any two moves.
 */
extern alias WaterSort;

using BaseSource;
using CoinManager = WaterSort::CoinManager;
using HeartManager = WaterSort::HeartManager;
using Skins = WaterSort::Skins;
using TubeSkin = WaterSort::TubeSkin;

namespace Tools.WaterSortGame;

/// <summary>What the soak checks of the economy: no stock below nothing, and every purchase stored whole.</summary>
public static class EconomyInvariants
{
    public static void Hold()
    {
        // A scene without a wallet, such as another game's, has nothing to check.
        if (Scenes.Find<CoinManager>() is not { } wallet)
            return;

        Check.That(wallet.currentCoin >= 0 && wallet.currentGem >= 0 && wallet.currentHint >= 0, "no stock of the wallet is below 0");
        Check.That((PlayerData.GetCoin(), PlayerData.GetGem(), PlayerData.TotalHint()) == (wallet.currentCoin, wallet.currentGem, wallet.currentHint), "the wallet is stored as it stands");
        // The pattern also passes when there is no heart manager; the stored count is checked
        // regardless.
        Check.That(HeartManager.Instance is not { currentHeart: < 0 } && PlayerData.GetHeart() >= 0, "no heart count is below 0");

        var worn = Skins.Equipped(Skins.TUBE, TubeSkin.All.Count);
        // A skin on trial may be worn without being owned.
        Check.That(Skins.IsOwned(worn, Skins.TUBE) || Skins.OnTrial(Skins.TUBE, TubeSkin.All.Count) == worn, "the skin that is worn was bought whole");
    }
}
