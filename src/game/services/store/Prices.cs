namespace Velmora.Game.Services;

/// <summary>The store's prices as the shops show them.</summary>
public static class Prices
{
    private static readonly Dictionary<string, string> CurrencySymbols = new()
    {
        ["USD"] = "$", ["EUR"] = "€", ["GBP"] = "£", ["HKD"] = "HK$", ["JPY"] = "¥",
        ["MOP"] = "$", ["KRW"] = "₩", ["AUD"] = "A$", ["CAD"] = "C$", ["CNY"] = "元",
        ["NZD"] = "NZ$", ["SGD"] = "S$", ["INR"] = "₹", ["BRL"] = "R$", ["THB"] = "฿",
        ["IDR"] = "Rp", ["PHP"] = "₱", ["SAR"] = "﷼", ["MYR"] = "RM", ["SEK"] = "kr",
        ["NOK"] = "kr", ["MXN"] = "$", ["RUB"] = "₽", ["ZAR"] = "R", ["TRY"] = "₺",
    };

    public static string TextOf(StoreProductType type) => TextOf(Find(type));

    /// <summary>The store's own text, with a blank between a leading sign and the number.</summary>
    public static string TextOf(StoreProduct? product) => product?.PriceText switch
    {
        [var sign, var next, ..] text when !char.IsDigit(sign) && char.IsDigit(next) => text.Insert(1, " "),
        var text => text ?? "",
    };

    public static string BeforeSale(StoreProductType type, int percentOff) => BeforeSale(Find(type), percentOff);

    /// <summary>The price without its discount, ending as the real one does; empty when it cannot be worked out.</summary>
    public static string BeforeSale(StoreProduct? product, int percentOff)
    {
        if (product is not { Amount: { } amount, PriceText: var text, CurrencyCode: var code })
            return "";
        var whole = Utils.GetCurrencyNumberString((double)decimal.Truncate(amount * 100 / (100 - percentOff)));
        var ending = text.LastIndexOf('.') is >= 0 and var point ? text[point..] : "";
        return $"{CurrencySymbols.GetValueOrDefault(code, code)} {whole}{ending}";
    }

    public static float InDollars(StoreProductType type) => (Find(type)?.DollarCents ?? 0) / 100f;

    private static StoreProduct? Find(StoreProductType type) => Outside.Services.Store.Find(type);
}
