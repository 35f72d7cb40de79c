/// <summary>What a gift or a prize is paid in. A skin prize carries the skin's number as its amount.</summary>
public enum Currency { Gold = 0, Gem = 1, Hint = 2, Skin = 3 }

/// <summary>One gift of the daily cycle or one lane of a wheel.</summary>
public class RewardData
{
    public int amount;
    public Currency currency;
    public Sprite? icon;

    public RewardData(int amount, Currency currency, Sprite? icon = null) => (this.amount, this.currency, this.icon) = (amount, currency, icon);

    public RewardData Copy() => new(amount, currency, icon);

    /// <summary>The inline picture of its currency in a label, or null for a skin.</summary>
    public static string? InlineSprite(Currency currency) => currency switch
    {
        Currency.Gold => "<sprite=0>",
        Currency.Hint => "<sprite=1>",
        Currency.Gem => "<sprite=3>",
        _ => null,
    };
}
