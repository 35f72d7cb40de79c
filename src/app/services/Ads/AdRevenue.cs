namespace BaseSource;

/// <summary>What the mobile-ads service paid for a show, in millionths of the currency.</summary>
public sealed record AdValue(long Value, string CurrencyCode);

/// <summary>The mediation service's report of one shown ad. Its revenue is in dollars.</summary>
public sealed record ImpressionData(string AdNetwork, string AdUnit, string Placement, double? Revenue);
