namespace Velmora.Game.Services;

/// <summary>Holds the team messenger's webhook address and a label for a log. It sends nothing.</summary>
public sealed class VMLogSendToJandi : Component
{
    public Label? LogString { get; set; }

    public static string WebhookURL => Settings.Text("exceptionReports.messengerWebhookUrl");
}
