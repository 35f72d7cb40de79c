using BaseSource;

/// <summary>One tube skin of the shop: its number (its place in the list), its icon and its price in coins.</summary>
public class ItemInShop
{
    public const int DEFAULT_PRICE = 200;

    public int id;
    public Sprite? sprite;
    public int price = DEFAULT_PRICE;
}

/// <summary>The stored choice of skins, read so that a skin that no longer exists counts as the first one.</summary>
public static class Skins
{
    /// <summary>The one type in use: tubes.</summary>
    public const int TUBE = 0;

    public static int Equipped(int type, int count) => PlayerData.GetCurrentSkin(type) is var skin && skin >= 0 && skin < count ? skin : 0;

    /// <summary>The skin on trial, or -1 for none or one that doesn't exist.</summary>
    public static int OnTrial(int type, int count) => PlayerData.GetTrialSkin(type) is var skin && skin >= 0 && skin < count ? skin : -1;

    public static bool IsOwned(int id, int type) => PlayerData.IsUnlocked(id, type);
}
