namespace Velmora.Engine;

public static class EntityExtensions
{
    /// <summary>The entity, or null once it is destroyed: <c>target.Live()?.SetActive(false)</c>.</summary>
    public static T? Live<T>(this T? entity) where T : Entity => entity is { IsDestroyed: false } ? entity : null;
}
