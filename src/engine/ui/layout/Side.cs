/*
 * Names the parent's edge along which Dock lays a strip.
 */
namespace OrchardKeep.Engine;

public enum Side
{
    Left,
    Top,
    Right,
    Bottom,
}
