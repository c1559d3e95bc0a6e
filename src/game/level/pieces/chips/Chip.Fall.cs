namespace Velmora.Game.Level;

public partial class Chip
{
    private const float velocityLimit = 1000;
    private const float StartVelocity = 2;
    private const float RestDistanceSquared = 1e-10f;

    /// <summary>A chip no further than this from its cell slides back without counting as falling.</summary>
    private const float SlideDistance = 0.1f;
    private static readonly Vector2 dropScale = new(1.05f, 1.2f);

    public float acceleration = 2000;
    public float velocity;
    public bool canMove = true;

    /// <summary>The chip is travelling to its cell, and is counted in <see cref="GameMain.gravity"/>.</summary>
    public bool move;

    /// <summary>The speed of an outward push, which the chip springs back from.</summary>
    public Vector3 impulse;
    private Vector3? impulsParent;

    private bool IsAtCell => Vector3.DistanceSquared(Node.Position, parentSlot!.Node.Position) < RestDistanceSquared;

    /// <summary>One step of the chip's own way to its cell.</summary>
    public void RunDrop()
    {
        if (destroing || isCombineBomb || !Game || !(Game.isPlaying || Game.isGameResult) || Game.doingStartCameraTween)
            return;
        if (impulse != default)
            SpringBack();
        else if (!canMove || !Game.CanIGravity())
            return;
        else if (parentSlot is not null && !IsAtCell)
            Travel();
        else if (move)
        {
            SetMoving(false);
            Node.Scale = baseScale;
            velocity = 0;
            SetBoundEffect();
        }
    }

    private void SetMoving(bool moving)
    {
        if (move != moving && Game)
            Game.gravity += moving ? 1 : -1;
        move = moving;
    }

    private void Travel()
    {
        var (lastPosition, cell) = (Node.Position, parentSlot!.Node.Position);
        if (!move && Vector3.Distance(lastPosition, cell) > SlideDistance)
        {
            SetMoving(true);
            velocity = StartVelocity;
            Node.Scale = dropScale;
        }
        velocity = Math.Min(velocity + acceleration * Clock.Delta, velocityLimit);

        var step = velocity * Clock.Delta;
        Node.Position = new(
            Math.Abs(cell.X - lastPosition.X) < step ? cell.X : lastPosition.X,
            Math.Abs(cell.Y - lastPosition.Y) < step ? cell.Y : lastPosition.Y,
            cell.Z);
        if (IsAtCell)
        {
            // A chip that is handed on to a further cell does not stop in this one.
            parentSlot.slot.slotGravity.GravityReaction();
            if (IsAtCell)
                return;
            Node.Position = lastPosition;
        }

        var way = parentSlot.Node.Position - Node.Position;
        Node.Position += new Vector3(Math.Sign(way.X), Math.Sign(way.Y), 0).Normalized() * step;
    }

    private void SpringBack()
    {
        if (impulsParent is null && parentSlot is not null)
        {
            impulsParent = parentSlot.Node.Position;
            SetMoving(true);
            StopBounceEffect();
        }
        if (impulsParent is not { } home)
        {
            impulse = default;
            return;
        }

        var dt = Clock.Delta;
        Node.Position += impulse * dt;
        Node.Position += (home - Node.Position) * dt;
        impulse = (impulse * (1 - dt) - (Node.Position - home)) * (1 - 6 * dt);
        if (Vector3.Distance(Node.Position, home) >= 2 * dt || impulse.Length() >= 2)
            return;
        (impulse, impulsParent, Node.Position, Node.Scale) = (default, null, home, baseScale);
        SetMoving(false);
    }
}
