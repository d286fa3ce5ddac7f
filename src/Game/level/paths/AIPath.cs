/*
 * Turns waypoints into lines on the ground that mark where each turn begins. The AIPath
 * constructor does all the work once: it builds one Line per waypoint, then finds where slowing
 * down starts. A Line remembers its approach side, so HasCrossedLine needs only the present
 * position.
 */
namespace Reefside.Game;

/// <summary>A line on the ground, and the side from which it is approached.</summary>
public readonly struct Line
{
    /// <summary>
    /// Used as the slope of a vertical line, which would otherwise need a division by zero.
    /// </summary>
    public const float verticalLineGradient = 1e5f;

    readonly float gradient;
    readonly float y_intercept;
    readonly float gradientPerpendicular;
    readonly Vector2 pointOnLine_1;
    readonly Vector2 pointOnLine_2;
    readonly bool approachSide;

    public Line(Vector2 pointOnLine, Vector2 pointPerpendicularToLine)
    {
        var across = pointOnLine - pointPerpendicularToLine;
        gradientPerpendicular = across.X == 0 ? verticalLineGradient : across.Y / across.X;
        gradient = gradientPerpendicular == 0 ? verticalLineGradient : -1 / gradientPerpendicular;
        y_intercept = pointOnLine.Y - gradient * pointOnLine.X;
        pointOnLine_1 = pointOnLine;
        pointOnLine_2 = pointOnLine + new Vector2(1, gradient);
        // SideOf reads both points on the line, so this must come last.
        approachSide = SideOf(pointPerpendicularToLine);
    }

    public bool HasCrossedLine(Vector2 p) => SideOf(p) != approachSide;

    public float DistanceFromPoint(Vector2 p)
    {
        // Where the perpendicular through p meets the line. The two slopes have opposite signs, so
        // the divisor is not zero.
        float x = (p.Y - gradientPerpendicular * p.X - y_intercept) / (gradient - gradientPerpendicular);
        return Vector2.Distance(p, new Vector2(x, gradient * x + y_intercept));
    }

    bool SideOf(Vector2 p)
    {
        // The sign of a cross product tells the side; a point exactly on the line gives false.
        var along = pointOnLine_2 - pointOnLine_1;
        var toPoint = p - pointOnLine_1;
        return toPoint.X * along.Y > toPoint.Y * along.X;
    }
}

/// <summary>Waypoints prepared for smooth steering: where to begin each turn, and from where on to slow down.</summary>
public class AIPath
{
    public readonly Vector3[] lookPoints;
    public readonly Line[] turnBoundaries;
    public readonly int finishLineIndex;
    public readonly int slowDownIndex;

    public AIPath(Vector3[] waypoints, Vector3 startPos, float turnDist, float stoppingDist)
    {
        lookPoints = waypoints;
        turnBoundaries = new Line[waypoints.Length];
        finishLineIndex = waypoints.Length - 1;
        var previous = OnGround(startPos);
        for (int i = 0; i < waypoints.Length; i++)
        {
            var current = OnGround(waypoints[i]);
            // Normalizing a zero vector would give NaN, so coinciding points get no lead.
            var lead = Vector2.Distance(current, previous) > 1e-5f ? Vector2.Normalize(current - previous) * turnDist : Vector2.Zero;
            var boundary = i == finishLineIndex ? current : current - lead;
            // The second point is moved back too, so it stays behind the boundary on short legs:
            // from 9 to 10 with a turnDist of 2, the boundary is at 8 and the point at 7.
            turnBoundaries[i] = new Line(boundary, previous - lead);
            previous = boundary;
        }

        float distanceToEnd = 0;
        // Walks back from the end. With waypoints 3 apart, a stoppingDist of 5 and a last index of
        // 3, the sums are 3 and 6, giving 2. A path that is too short leaves 0.
        for (int i = finishLineIndex; i > 0 && slowDownIndex == 0; i--)
        {
            distanceToEnd += Vector3.Distance(waypoints[i], waypoints[i - 1]);
            slowDownIndex = distanceToEnd > stoppingDist ? i : 0;
        }
    }

    public static Vector2 OnGround(Vector3 point) => new(point.X, point.Z);
}
