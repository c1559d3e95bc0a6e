namespace Velmora.Game.Screens;

/// <summary>The furniture that the shops, offers and event popups share.</summary>
public static class ShopKit
{
    /// <summary>A tall window lies this far below the middle, clear of the top bar.</summary>
    public const float UnderTopBar = -54;

    /// <summary>A coloured card: "sea", "gold", "rose", "mint" or "night".</summary>
    public static Image Showcase(string colour, float width, float height, params IEnumerable<Entity?> children) =>
        Panel($"shop/showcase:{colour}", width, height, children);

    /// <summary>A card with rays that turn round a point behind its prize.</summary>
    public static Image Spotlit(string colour, float width, float height, Vector2 centre, params IEnumerable<Entity?> children) =>
        Showcase(colour, width, height,
            [new Mask().Stretched(9, 9).With(HudMotion.Sunburst(height * 1.7f).At(centre.X, centre.Y)), .. children]);

    /// <summary>The striped roof of a shop, for the top edge of a dialog of that width.</summary>
    public static Image Awning(string picture, float width) => Panel(picture, width, 78).At(Anchors.Top, 0, -22);

    /// <summary>A green button that shows a price; <see cref="ShowPrice"/> fills it.</summary>
    public static Button BuyButton(out Label price, Action onClick, float width = 260, float height = ButtonHeight) =>
        PillButton(Tone.Green, onClick, width, height, price = PriceLabel(width - height / 2, height));

    public static Label PriceLabel(float width, float buttonHeight, Tone tone = Tone.Green) =>
        Outlined(null, buttonHeight * 0.48f, width, tone: tone);

    /// <summary>A price that is struck out.</summary>
    public static Label OldPrice(float fontSize = 28) => Ink(null, fontSize, fontSize * 4.6f).Tinted(Palette.FaintInk)
        .With(new Fill(Palette.Coral with { A = 0.85f }).Sized(fontSize * 3.9f, fontSize / 9).Rotated(9));

    /// <summary>A red seal that shouts a discount.</summary>
    public static Image Seal(out Label rate) =>
        Pic("shop/seal").Rotated(12).With(rate = Outlined(null, 27, 76, 70, Tone.Coral).At(0, 2));

    public static string PercentOff(int rate) => Percent("SHOP_PERCENT_OFF", rate);

    /// <summary>A small flag for the edge of a card; <see cref="ShowSaving"/> fills it.</summary>
    public static Image Flag(out Label saving) =>
        Pic("shop/flag").With(saving = Outlined(null, 17, 86, tone: Tone.Coral).At(-4, 2));

    /// <summary>A clock and a countdown on a dark pill.</summary>
    public static Image Timer(Label time) => TimerOn(Panel("shop/white-pill", 200, 44).Tinted(Palette.Plum), time);

    public static Image TimerOn(Image pill, Label time) => pill.With(Pic("icons/clock", 56).At(-86, 3), time.At(16, 3));

    public static Label TimeLabel(LiveText countdown) => Outlined(null, 25, 140).And(countdown);

    public static Button InfoButton(Action onClick) => RoundButton(Tone.Blue, "ui/glyph:info", onClick, 54).Named("Info");

    /// <summary>A card with the children "Item", an icon, and "Text", an amount.</summary>
    public static Node RewardCell(float width, float height) => Panel("ui/panel:card", width, height,
        Pic(null, height * 0.66f).Named("Item").At(0, height * 0.12f),
        Outlined(null, height * 0.22f, width - 16).Named("Text").At(0, -height * 0.29f)).Node;

    /// <summary>Fills a <see cref="RewardCell"/>.</summary>
    public static Node Showing(this Node cell, RewardItemData reward)
    {
        cell.Find("Item")!.Require<Image>().Picture = IconOf(reward.item_index);
        cell.Find("Text")!.Require<Label>().Text = AmountOf(reward);
        return cell;
    }

    public static string? IconOf(ServerItemIndex item) => UIManager.Instance.GetServerRewardItemTypeSprite(item);

    public static string AmountOf(RewardItemData reward) => reward.item_index switch
    {
        ServerItemIndex.UnlimitHeartHour => $"{reward.value}h",
        ServerItemIndex.UnlimitHeartMinute => $"{reward.value}m",
        _ => $"x{reward.value}",
    };

    /// <summary>Makes a picture float gently.</summary>
    public static T Floating<T>(this T part) where T : Entity =>
        part.Looping(new Clip("Float", 2.6f, loop: true).Y("", (0, 0), (1.3f, 7), (2.6f, 0)));

    /// <summary>Makes a label with a key name the running season event and its coin.</summary>
    public static Label InSeason(this Label label)
    {
        label.Node.Require<LocalizingText>().convertType = LocalizingConvertType.SeasonEvent;
        return label;
    }

    /// <summary>Shows a product's price, and names the button round the label after the product.</summary>
    public static void ShowPrice(this Label label, StoreProductType product)
    {
        label.Text = Prices.TextOf(product);
        label.Node.GetInParents<Button>()?.Named($"{product}");
    }

    private static string Percent(string key, int rate) =>
        LocalizingStringManager.Instance.GetLangValue(key).Replace("{0}", rate.ToString());

    public static void ShowPriceBeforeSale(this Label label, StoreProductType product, int percentOff)
    {
        label.Text = Prices.BeforeSale(product, percentOff);
        label.Node.SetActive(label.Text.Length > 0);
    }

    public static void ShowSaving(this Label label, int rate)
    {
        label.Text = Percent("SHOP_PERCENT_SAVE", rate);
        label.Node.Parent!.SetActive(rate > 0);
    }

    public static void ShowAtNativeSize(this Image image, Picture icon)
    {
        image.Picture = icon;
        image.SetNativeSize();
    }

    /// <summary>For the end of a fly-in, by when the back key may have closed the popup.</summary>
    public static void CloseIfOpen(this Popup popup)
    {
        if (popup.IsOpen)
            popup.OnEventClose();
    }

    /// <summary>Shows a reward that is granted elsewhere.</summary>
    public static void ShowReward(ServerItemIndex item, int count) =>
        PopupManager.Instance.Create<PopupRewardItems>(PopupType.PopupRewardItems)?.Open(item, count);
}
