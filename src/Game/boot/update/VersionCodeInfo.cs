using System.Globalization;

namespace Reefside.Game;

/// <summary>A dotted version number. Two numbers are compared only over the parts that both have.</summary>
public sealed class VersionCodeInfo(string text)
{
    public readonly List<int> m_tags = text.Length == 0
        ? []
        : [.. text.Split('.').Select(piece => int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out int part) ? part : 0)];

    /// <summary>1 when this number is the greater, -1 when it is the smaller.</summary>
    public int Compare(VersionCodeInfo other) => -isNeedDownApp(other);

    /// <summary>1 when this, the installed version, is older than the published one; -1 when it is newer.</summary>
    public int isNeedDownApp(VersionCodeInfo remote) => m_tags.Zip(remote.m_tags, compareInt).FirstOrDefault(order => order != 0);

    public string GetUpperVersion() => WithLastPartMoved(+1);

    public string GetLowerVersion() => WithLastPartMoved(-1);

    public string ToShortString() => string.Concat(m_tags);

    public override string ToString() => string.Join('.', m_tags);

    static int compareInt(int i, int j) => j.CompareTo(i);

    string WithLastPartMoved(int step) => string.Join('.', m_tags[..^1].Append(m_tags[^1] + step));
}
