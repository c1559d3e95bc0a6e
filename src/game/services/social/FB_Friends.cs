namespace Velmora.Game.Services;

/// <summary>The social network's list of friends, with the records that it nests.</summary>
public sealed class FB_Friends
{
    public FB_Friends_Data[] data = [];

    public sealed class FB_Friends_Data
    {
        public string first_name = "", id = "";
        public FB_Friends_Picture picture = new();
    }

    public sealed class FB_Friends_Picture
    {
        public FB_Friends_Pictrue_Data data = new();
    }

    public sealed class FB_Friends_Pictrue_Data
    {
        public bool is_silhouette;
        public string url = "";
    }
}
