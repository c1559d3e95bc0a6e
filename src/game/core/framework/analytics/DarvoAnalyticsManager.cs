/*
 * Queues analytics events, mirrors the queue in a backup, and sends it from the front through one
 * chain of routines. LogEvent leads to SendEvent, which adds a record, saves the queue and calls
 * SendEventData; that starts Send for the front record, and Send calls SendEventData again when it
 * is done, until the queue is empty. Load has to come before the configuration, because restoring
 * and sending use the collaborators it stores. Events that arrive before a usable configuration
 * are dropped.
 */
using System.Text;

namespace Darvo.Analytics;

/// <summary>Sends analytics records to the publisher, one at a time and in order, from a queue that survives a restart.</summary>
public sealed class DarvoAnalyticsManager : Singleton<DarvoAnalyticsManager>, IDarvoAnalyticsManager
{
    private const string RegisteredKey = "darvo_app_event_registered_event";
    private const int MaxRetries = 4;
    private const float RetryPauseGrowth = 1.5f;

    private readonly Queue<AppEventSend> _sendDataList = [];
    private DarvoAnalyticsConfig? _config;
    private IDarvoAnalyticsLocalBackUp? _analyticsLocalBackUp;
    private ICoroutineManager? _coroutineManager;
    private IUserInformation? _userInformation;
    /// <summary>
    /// True only while a request is under way, so that a new event does not start a second one
    /// beside it.
    /// </summary>
    private bool _isSending;
    private int _retryCount;
    private int _eventIndex;

    public IAssetManager? AssetManager { get; private set; }

    public void Load(IAssetManager assetManager, IDarvoAnalyticsLocalBackUp analyticsLocalBackUp,
        ICoroutineManager coroutineManager, IUserInformation userInformation)
    {
        AssetManager = assetManager;
        _analyticsLocalBackUp = analyticsLocalBackUp;
        _coroutineManager = coroutineManager;
        _userInformation = userInformation;
    }

    public void LoadConfigImmediately(string configFileName, Action? loadedCallback)
    {
        SetUpConfig(DarvoAnalyticsConfig.Load(configFileName));
        // The callback runs after the configuration is set, so Initialize, when passed here, can
        // already queue its event behind the restored ones.
        loadedCallback?.Invoke();
    }

    /// <summary>Resends what the last run left unsent, and announces a new install.</summary>
    public void SetUpConfig(DarvoAnalyticsConfig config)
    {
        _config = config;
        _isSending = false;
        if (!config.IsUsable)
            return;
        // Older records come back first, so they are sent before a new one and the running number
        // continues after theirs.
        Restore();
        if (config.SendRegisteredEvent && Prefs.GetInt(RegisteredKey) != 1)
        {
            SendEvent("registered", null, Device.UniqueId, []);
            // Set only after SendEvent has queued the record and asked for a backup; a run that
            // ends in between announces the install again instead of losing it.
            Prefs.SetInt(RegisteredKey, 1);
            Prefs.Flush();
        }
    }

    public void Initialize()
    {
        // With the switch on, the event still needs a valid user id, unless the configuration says
        // to ignore that.
        if (_config is { SendSessionStartEvent: true }
            && (_config.IgnoreUserIdForSessionStartEvent || _userInformation?.IsUserIdValid() == true))
            LogEvent("session_start", null);
    }

    /// <summary>
    /// The ids are read now, so a record waiting in the queue keeps the ids it was logged with.
    /// </summary>
    public void LogEvent(string eventName, EventParam[]? eventParams) =>
        SendEvent(eventName, _userInformation?.UserId, _userInformation?.PUserId, eventParams);

    public void SendEvent(string eventName, string? userId, string? pUserId, EventParam[]? eventParams)
    {
        if (string.IsNullOrEmpty(eventName) || _config is not { IsUsable: true })
            return;
        // A desktop has no app-set identifier.
        var record = new AppEventData(eventName, userId, pUserId, GlobalSetting.ConfigData.AppVersion,
            Device.Model, Device.OperatingSystem, VendorIdentifier: null, eventParams);
        _sendDataList.Enqueue(new(GetNetIndex(), record, eventParams));
        // Saved before sending starts, so that a run that ends during the request can send the
        // record next time.
        BackUp();
        SendEventData();
    }

    /// <summary>Takes the next running number.</summary>
    public int GetNetIndex() => _eventIndex = _eventIndex == int.MaxValue ? 1 : _eventIndex + 1;

    private void Restore()
    {
        _sendDataList.Clear();
        foreach (var entry in _analyticsLocalBackUp?.LoadRestoreData<AppEventSend?[]>() ?? [])
        {
            if (entry?.EventData is null)
                continue;
            _sendDataList.Enqueue(entry);
            // Keeps the highest number seen, counting anything below 1 as 1. After restored
            // records 7 and 9 the next event gets 10.
            _eventIndex = Math.Max(_eventIndex, Math.Max(1, entry.Index));
        }
        SendEventData();
    }

    private void BackUp() => _analyticsLocalBackUp?.SaveRestoreFile(_sendDataList);

    private void SendEventData()
    {
        // The record is only peeked at: it stays in the queue and the backup until Send has
        // finished with it.
        if (!_isSending && _config is not null && _sendDataList.TryPeek(out var head))
            _coroutineManager?.Coroutine(Send(head, _config));
    }

    private IEnumerator<Wait> Send(AppEventSend head, DarvoAnalyticsConfig config)
    {
        _isSending = true;
        var request = Web.Put(config.URL, Encoding.UTF8.GetBytes(Json.Write(head.EventData)),
            [new("Content-Type", "application/json"), new("x-api-key", config.APIKey)]);
        yield return request;
        _isSending = false;

        // Failures one to four keep the record and pause for 1, 1.5, 2.25 and 3.375 seconds. The
        // fifth makes the count 5, above MaxRetries, and the record is dropped like a sent one, so
        // that it cannot hold up those behind it.
        if (Darvo.Util.WebRequestUtil.IsWebRequestSuccess(request) || ++_retryCount > MaxRetries)
        {
            _retryCount = 0;
            _sendDataList.Dequeue();
            BackUp();
        }
        else
        {
            // No request is marked as running during this pause, so an event logged meanwhile
            // tries the front record again at once.
            yield return Wait.Seconds(MathF.Pow(RetryPauseGrowth, _retryCount - 1));
        }
        SendEventData();
    }
}
