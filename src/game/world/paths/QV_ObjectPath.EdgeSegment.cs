/*
 * Turns a distance along a path, or the index of a smoothed point, into a position, a normal and
 * the point data there. CreateEdgeSegments builds the single stretch and has UpdateData look up
 * its ends, start distance and length, which the sampling methods then read. UpdateData must
 * therefore run before any sampling, and again after the path or a segment's start, end or closed
 * flag changes. Distances count from the path's beginning, not the stretch's. Sample also answers
 * beyond the ends, while SampleSmoothVert brings its index back into the stretch.
 */
namespace Zelvor.Game;

public sealed partial class QV_ObjectPath
{
    /// <summary>A stretch of a path between two of its drawn points, sampled by the distance along the path.</summary>
    public sealed class QV_EdgeSegment(QV_2DPathData aPath, int aStart, int aEnd, bool aClosed)
    {
        /// <summary>
        /// Indices of drawn points, whereas smoothStart and smoothEnd index the smoothed line;
        /// FinalIndexOf converts between them.
        /// </summary>
        public int start = aStart, end = aEnd;
        public bool closed = aClosed;
        public QV_2DPathData path = aPath;
        public int smoothStart, smoothEnd;
        public float startDistance, length;

        private IReadOnlyList<Vector2> pathVerts = [];

        /// <summary>The one stretch of a path: from its first point to its last, or the whole of it when it is closed.</summary>
        /// <param name="aSplitCorners">Not used: a path is never split at its corners.</param>
        public static List<QV_EdgeSegment> CreateEdgeSegments(QV_2DPathData aPath, bool aSplitCorners)
        {
            // A closed path starts and ends at drawn point 0, so the closed flag alone tells a
            // whole lap from an empty stretch.
            var segment = aPath.Closed ? new QV_EdgeSegment(aPath, 0, 0, true) : new QV_EdgeSegment(aPath, 0, aPath.Count - 1, false);
            segment.UpdateData();
            return [segment];
        }

        public void UpdateData()
        {
            pathVerts = path.Final;
            smoothStart = path.FinalIndexOf(start);
            smoothEnd = path.FinalIndexOf(end);
            startDistance = path.DistanceAt(smoothStart);
            // A lap's two ends share one index, and subtracting their distances would give 0, so
            // the path's whole length is used instead.
            length = closed ? path.Length - startDistance : path.DistanceAt(smoothEnd) - startDistance;
            // An open stretch whose end lies before its start wraps: from 8 to 3 on a path of
            // length 10 gives −5, then 5.
            if (length < 0)
                length += path.Length;
        }

        public void Sample(float aDistance, out Vector2 aPoint, out Vector2 aNormal, out QV_PointData aData) =>
            Sample(aDistance, out aPoint, out aNormal, out aData, out _, out _);

        /// <summary>The point a distance along the path; beyond the stretch's ends it runs on straight.</summary>
        public void Sample(float aDistance, out Vector2 aPoint, out Vector2 aNormal, out QV_PointData aData, out int aSmoothIndex, out float aSmoothPercent)
        {
            var last = pathVerts.Count - 1;
            if (aDistance < startDistance)
            {
                var first = pathVerts[smoothStart];
                var along = Maths.Unit(pathVerts[Next(smoothStart)] - first);
                // With the stretch starting at 0, a distance of −2 lands 2 units behind the first
                // point, against the line's opening direction.
                aPoint = first - (along * (startDistance - aDistance));
                aNormal = closed ? OffsetNormal(smoothStart) : path.StretchNormal(smoothStart);
                (aData, aSmoothIndex, aSmoothPercent) = (path.DataAtFinal(smoothStart), smoothStart, 1);
                return;
            }

            if (aDistance > startDistance + length)
            {
                var endIndex = closed ? smoothEnd : Math.Min(smoothEnd, last);
                // A lap that ends at smoothed point 0 arrives there from the last point, so the
                // direction, and the reported index with share 1, come from that closing stretch.
                var lastPoint = closed && smoothEnd == 0 ? pathVerts[0] : pathVerts[endIndex];
                var before = closed && smoothEnd == 0 ? last : Math.Max(endIndex - 1, 0);
                var along = Maths.Unit(lastPoint - pathVerts[before]);
                aPoint = lastPoint + (along * (aDistance - startDistance - length));
                aNormal = closed ? OffsetNormal(smoothEnd) : path.StretchNormal(before);
                (aData, aSmoothIndex, aSmoothPercent) = closed && smoothEnd == 0
                    ? (path.DataAtFinal(last, 1), last, 1)
                    : (path.DataAtFinal(endIndex), endIndex, 0);
                return;
            }

            var (index, share) = path.At(aDistance);
            aPoint = Vector2.Lerp(pathVerts[index], pathVerts[Next(index)], share);
            // Exactly on a smoothed point the normal is the point's own, scaled by its offset;
            // anywhere between, it is that of the straight stretch.
            var atPoint = share == 0 || (closed && share == 1);
            aNormal = atPoint ? OffsetNormal(share == 1 ? index + 1 : index) : path.StretchNormal(index);
            (aData, aSmoothIndex, aSmoothPercent) = (path.DataAt(aDistance), index, share);
        }

        /// <summary>A point of the smoothed line, kept within the stretch.</summary>
        public void SampleSmoothVert(int aSmoothIndex, out Vector2 aPoint, out Vector2 aNormal, out QV_PointData aData)
        {
            var index = Within(aSmoothIndex);
            aPoint = pathVerts[index];
            aData = path.DataAtFinal(index);
            var atEnd = !closed && (index == smoothStart || index == smoothEnd);
            var (normal, offset) = path.PointNormal(index);
            // The final point of an open stretch takes the normal of the piece leading into it,
            // hence index - 1. Elsewhere only drawn points have their normal scaled by the offset.
            aNormal = atEnd ? path.StretchNormal(index == smoothEnd ? index - 1 : index)
                : normal * (IsRawPoint(index) ? offset : 1);
        }

        /// <summary>Whether the stretch holds the drawn point of that index.</summary>
        public bool ContainsIndex(int aRawIndex) =>
            closed || (start <= aRawIndex && aRawIndex < end) || (end < start && (aRawIndex < end || aRawIndex >= start));

        private int Next(int index) => closed ? (index + 1) % pathVerts.Count : Math.Min(index + 1, pathVerts.Count - 1);

        private Vector2 OffsetNormal(int index)
        {
            var (normal, offset) = path.PointNormal(index);
            return normal * offset;
        }

        /// <summary>
        /// Searches through the drawn points on each call, so its cost grows with their number.
        /// </summary>
        private bool IsRawPoint(int index) => Enumerable.Range(0, path.Count).Any(raw => path.FinalIndexOf(raw) == index);

        private int Within(int index)
        {
            // The remainder of a negative index is negative in C#, so the count is added before a
            // second remainder: −1 of 8 points becomes 7.
            if (closed)
                return ((index % pathVerts.Count) + pathVerts.Count) % pathVerts.Count;
            if (smoothStart <= smoothEnd)
                return Math.Clamp(index, smoothStart, smoothEnd);
            if (index >= smoothStart || index <= smoothEnd)
                return index;
            // The index lies in the gap a wrapped stretch leaves out and goes to the nearer end, a
            // tie going to the start: with start 6 and end 2, 3 becomes 2 and 4 becomes 6.
            return index - smoothEnd < smoothStart - index ? smoothEnd : smoothStart;
        }
    }
}
