namespace Velmora.StandIns;

/// <summary>An advertisement for one of Velmora's own, imaginary, businesses.</summary>
public sealed record HouseAd(string Id)
{
    public static readonly IReadOnlyList<HouseAd> All = [new("bakery"), new("lighthouse"), new("florist")];

    public string Picture => $"house-ads/{Id}";

    public string NameKey => $"HOUSE_AD_{Id.ToUpperInvariant()}_NAME";

    public string SloganKey => $"HOUSE_AD_{Id.ToUpperInvariant()}_SLOGAN";

    public string PitchKey => $"HOUSE_AD_{Id.ToUpperInvariant()}_PITCH";

    /// <summary>The ads take turns.</summary>
    public static HouseAd InTurn(int turn) => All[turn % All.Count];

    /// <summary>A ground ("backdrop", "square" or "strip") in this business's colours.</summary>
    public string Ground(string shape) => $"house-ads/{shape}:{Id}";
}
