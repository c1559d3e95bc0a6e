/*
 * Collects service declarations in a table, builds the services in the shared Manager, and relays
 * the engine's hooks to them. OnCreate runs the subclass's DeclareManagers first, then has the
 * container construct what is not there yet, and then passes PreInitialize. The later hooks go
 * through Pass, which looks up each declared type in the container and calls the services that
 * implement the matching interface. OnDestroy disposes of the services and then takes their types
 * out of the container.
 */
namespace Darvo.Core;

public sealed partial class Manager
{
    /// <summary>Declares services, creates them, and passes the engine's hooks on to them in the order of declaration.</summary>
    public abstract class ManagerSystemComponent : Component
    {
        /// <summary>
        /// Keyed by the type a service is registered under, not the type that is constructed.
        /// </summary>
        private readonly OrderedDictionary<Type, ManagerCreationInfo> _managerInfoTable = [];

        private static Manager Container => Instance ?? CreateInstance();

        protected abstract void DeclareManagers();

        protected ManagerCreationInfo Register<T>(params object?[] parameters) => Register<T, T>(parameters);

        /// <summary>The first declaration of a type wins; a later one gets a blank record.</summary>
        protected ManagerCreationInfo Register<TFrom, TTo>(params object?[] parameters) where TFrom : TTo
        {
            // The record is returned so that the caller can still set Lazy on it before OnCreate
            // reaches the creation loop. After a duplicate the caller gets a record outside the
            // table, so changing that one has no effect on the first declaration.
            var info = new ManagerCreationInfo { From = typeof(TFrom), To = typeof(TTo), Parameters = parameters };
            return _managerInfoTable.TryAdd(typeof(TTo), info) ? info : new();
        }

        protected void RegisterInstance<T>(T? instance)
        {
            // The instance enters the container at once, while declarations are still running. The
            // creation loop then finds its type taken and does not try to construct T, which may
            // be an interface.
            if (_managerInfoTable.TryAdd(typeof(T), new() { From = typeof(T), To = typeof(T) }))
                Container.AddInstance(typeof(T), instance);
        }

        protected override void OnCreate()
        {
            DeclareManagers();
            foreach (var info in _managerInfoTable.Values)
                Container.CreateInstance(info);
            // This waits for the whole loop, so that a service can find the others in the
            // container, including those declared after it.
            Pass<IPreInitializable>(service => service.PreInitialize());
        }

        protected override void OnFirstFrame() => Pass<IInitializable>(service => service.Initialize());

        protected override void OnFrame() => Pass<ITick>(static service => service.Tick());

        protected override void OnAppFocus(bool focused) => Pass<IApplicationFocus>(service => service.OnAppFocus(focused));

        protected override void OnAppPause(bool paused) => Pass<IApplicationPause>(service => service.OnAppPause(paused));

        protected override void OnAppQuit() => Pass<IApplicationQuit>(service => service.OnAppQuit());

        protected override void OnDestroy()
        {
            // Disposal has to precede removal, because Pass finds the services through the
            // container.
            Pass<IDisposable>(service => service.Dispose());
            foreach (var type in _managerInfoTable.Keys)
                Container.RemoveInstance(type);
        }

        private void Pass<TLifecycle>(Action<TLifecycle> call)
        {
            foreach (var (type, _) in _managerInfoTable)
            {
                if (Container._managerTable[type] is TLifecycle service)
                    call(service);
            }
        }
    }
}
