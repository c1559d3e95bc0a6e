using Darvo;
using Darvo.Analytics;
using Darvo.Core;
using Darvo.UserId;

namespace Velmora.Game.Core;

/// <summary>Assembles the publisher's analytics client and its collaborators when the first scene wakes.</summary>
public sealed class PersistentManagerSystemComponent : Manager.ManagerSystemComponent
{
    private readonly IUserInformation _userInformation = new UserInformation();

    protected override void DeclareManagers()
    {
        var _coroutineManager = CoroutineManager.Instance;
        RegisterInstance<ICoroutineManager>(_coroutineManager);
        RegisterInstance(_userInformation);
        Register<TimelineManager, ITimelineManager>();

        // The first records are queued before the first frame, and they carry the app's version.
        GlobalSetting.LoadConfigData();
        _userInformation.UserId = _userInformation.PUserId = Device.UniqueId;

        var analytics = DarvoAnalyticsManager.Instance;
        analytics.Load(new ResourcesAssetManager(_coroutineManager), new DarvoAnalyticsLocalBackUp(), _coroutineManager,
            _userInformation);
        RegisterInstance<IDarvoAnalyticsManager>(analytics);
        analytics.LoadConfigImmediately("DarvoAnalyticsConfig", analytics.Initialize);
    }
}
