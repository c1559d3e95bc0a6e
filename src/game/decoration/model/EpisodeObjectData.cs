namespace KpBuildUp;

/// <summary>One row of a room's object table, as written in its room.json.</summary>
public sealed class EpisodeObjectData
{
    public int episode;

    /// <summary>The object's number within the room; 0 is the clean-up.</summary>
    public int index;

    /// <summary>The soft-coin price in an event episode; other episodes compute theirs.</summary>
    public int price;

    /// <summary>The build button's icon, counted from 1.</summary>
    public int icontype;

    /// <summary>1 bounces, 2 wobbles, anything else keeps still. Not 0 also lets the chooser move the camera.</summary>
    public int effecttype;

    public string effectsize = "";
    public int sortingorder;
    public int buildorder;
    public Pivot pivot;
    public string ko = "", en = "", ja = "", de = "";

    /// <summary>The objects that must be built before this one is offered.</summary>
    public List<int> listPrecedBuildIndex = [];

    /// <summary>The objects that are built with this one, free and in the same variant.</summary>
    public List<int> listBundleProbIndex = [];

    /// <summary>The name of the object's drawing in the room's folder.</summary>
    public string art = "";

    /// <summary>Where the build button floats (x, y in the drawing); the middle of the drawing when absent.</summary>
    public float[]? button;

    /// <summary>The part of the drawing that the chooser shows (x, y, width, height); all of it when absent.</summary>
    public float[]? icon;

    public string precedebuildindex => string.Join(',', listPrecedBuildIndex);
    public string bundleprobindex => string.Join(',', listBundleProbIndex);

    public int Index => index;
    public int Price => price;
    public int Icontype => icontype;
    public int Effecttype => effecttype;
    public string Effectsize => effectsize;
    public int Sortingorder => sortingorder;
    public int Buildorder => buildorder;
    public Pivot PIVOT => pivot;
    public string Ko => ko;
    public string En => en;
    public string Ja => ja;
}
