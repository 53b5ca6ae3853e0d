namespace Zelvor.Game;

/// <summary>A path whose points each carry a scale and cut overrides.</summary>
public sealed class QV_2DPathData : Path<QV_PointData>;
