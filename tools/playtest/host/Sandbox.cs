using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Velmora.Playtest;

/// <summary>
/// A data folder on which the game can be run any number of times. The game keeps its state in statics, so each run happens in a
/// fresh copy of the Velmora assemblies: runs go side by side, and a second run on the folder is a restart.
/// </summary>
public sealed class Sandbox : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("velmora-").FullName;

    /// <summary>One run on a folder of its own.</summary>
    public static void Play(Action<Session> script)
    {
        using var sandbox = new Sandbox();
        sandbox.Run(script);
    }

    /// <summary>
    /// Runs a script in a fresh copy of the game. The script may capture numbers, texts, enums, arrays and collections of the
    /// standard library, but no object of a Velmora class.
    /// </summary>
    public void Run(Action<Session> script)
    {
        var context = new FreshContext();
        var method = (MethodInfo)context.Twin(script.Method.Module.Assembly)
            .ManifestModule.ResolveMethod(script.Method.MetadataToken)!;
        var sessionType = context.Twin(typeof(Session));
        using var session = (IDisposable)Activator.CreateInstance(
            sessionType, BindingFlags.Instance | BindingFlags.NonPublic, null, [Folder], null)!;
        try
        {
            method.Invoke(context.Carry(script.Target), [session]);
        }
        catch (TargetInvocationException wrapper)
        {
            ExceptionDispatchInfo.Throw(wrapper.InnerException!);
        }
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private sealed class FreshContext : AssemblyLoadContext
    {
        private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        public Assembly Twin(Assembly assembly) => LoadFromAssemblyName(assembly.GetName());

        public Type Twin(Type type) => Twin(type.Assembly).GetType(type.FullName!, throwOnError: true)!;

        /// <summary>Rebuilds a closure, and what it captured, from this context's types.</summary>
        public object? Carry(object? value)
        {
            if (value is null or Delegate || !IsOurs(value.GetType().Assembly.GetName()))
                return value is Delegate ? null : value;
            var type = Twin(value.GetType());
            if (value is Enum)
                return Enum.ToObject(type, value);
            var twin = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in value.GetType().GetFields(Fields))
                type.GetField(field.Name, Fields)!.SetValue(twin, Carry(field.GetValue(value)));
            return twin;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;

        private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Velmora.", StringComparison.Ordinal);
    }
}
