namespace Velmora.Game.Screens;

/// <summary>Makes the button beside it turn to a page of the <see cref="UIServer"/>, or call a method by name.</summary>
public sealed class BoosterButton : Component
{
    public BoosterButtonType type;

    /// <summary>The page, or the public method that every component of this node is asked to run if it has one.</summary>
    public string value = "";

    private Button? button;

    public enum BoosterButtonType { Page, Message }

    public void OnClick()
    {
        if (type == BoosterButtonType.Page)
        {
            UIServer.main?.ShowPage(value);
            return;
        }

        foreach (var receiver in Node.Components.ToArray())
            receiver.GetType().GetMethod(value, Type.EmptyTypes)?.Invoke(receiver, null);
    }

    protected override void OnCreate()
    {
        button = Get<Button>();
        button?.OnClick += OnClick;
    }
}
