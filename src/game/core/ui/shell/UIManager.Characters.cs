namespace Velmora.Game.Core;

public sealed partial class UIManager
{
    /// <summary>Takes main character 1 or 2 from its pool, in the costume of the season.</summary>
    public Node? GetSpawnedMainChar(int charNo) => GamePools.PoolChar?.Spawn(SeasonEventData.GetSpawnedMainCharName(charNo));

    /// <summary>Stands a main character on the parent's origin, behind the parent's other children.</summary>
    public Node? SetMainChar(int charNo, Node parent, string? expression = null, int animationNo = 0)
    {
        if (GetSpawnedMainChar(charNo) is not { } character)
            return null;
        parent.Add(character.At(0, 0).Scaled(1)).MoveToBack();
        SetMainCharAnimation(charNo, character.GetInChildren<Animator>(), expression ?? "STATIC", animationNo);
        return character;
    }

    /// <summary>Loops one of an expression's clips, a random one for 0. An unknown expression changes nothing.</summary>
    public void SetMainCharAnimation(int charNo, Animator? skeleton, string? expression, int animationNo = 0)
    {
        var clip = expression switch
        {
            "STATIC" => "Normal",
            "NORMAL" => $"Idle0{NumberUpTo(3)}",
            "HAPPY" => $"Smile0{NumberUpTo(3)}",
            "AMAZING" => $"Surprised0{NumberUpTo(2)}",
            _ => null,
        };
        if (clip is null || skeleton is null)
            return;
        // As the idle clip it also comes back when the character is hidden and shown again.
        skeleton.Idle = clip;
        skeleton.Play(clip);

        int NumberUpTo(int last) => animationNo != 0 ? animationNo : Rng.Looks.Next(1, last + 1);
    }
}
