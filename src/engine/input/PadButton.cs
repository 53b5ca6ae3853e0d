/*
 * Each value indexes its latch in Devices.PadButtons, so they must run from 0 without gaps.
 */
namespace Zelvor.Engine;

public enum PadButton
{
    A, B, X, Y,
    LeftShoulder, RightShoulder,
    Back, Start,
    Left, Right, Up, Down,
}
