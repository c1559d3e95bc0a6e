/*
 * Gives each component hook its own bit, so that one value can name several, as Component.Listed
 * does.
 */
namespace Velmora.Engine;

[Flags]
internal enum Hook
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    FirstFrame = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    Animate = 1 << 5,
    LateFrame = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
    Spawn = 1 << 9,
    Despawn = 1 << 10,
    AppPause = 1 << 11,
    AppFocus = 1 << 12,
    AppQuit = 1 << 13,
}
