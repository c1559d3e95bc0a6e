namespace Velmora.Game.Services;

/// <summary>The promotion service's reply, with the records that it nests.</summary>
public sealed class KpCPData
{
    /// <summary>1 when a game is to be promoted.</summary>
    public int show_on;

    public KpCPData_DataVersion data_version = new();
    public string xpm_url = "";
    public KpCPData_ImageInfo xpm_image_info = new();

    public sealed class KpCPData_DataVersion
    {
        public int table_version;
    }

    public sealed class KpCPData_ImageInfo
    {
        public int app_id;

        /// <summary>The folder address to which the names are appended.</summary>
        public string url = "";

        public string icon_name = "", front_popup_name = "", banner_name = "";
    }
}
