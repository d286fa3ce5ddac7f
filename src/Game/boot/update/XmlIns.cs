using System.Xml;
using System.Xml.Linq;

namespace Reefside.Game;

/// <summary>Reads a flat XML document as tag name to text. A document that is not one is logged and gives none.</summary>
public sealed class XmlIns
{
    public static XmlIns Ins => field ??= new();

    public Dictionary<string, string>? GetXmlByPath(string path) => ITools.Ins.LoadTxtFile(path) is { Length: > 0 } text ? GetXmlByInfo(text) : null;

    public Dictionary<string, string>? GetXmlByInfo(string text)
    {
        try
        {
            // A reader of our own refuses document types, and with them entities that a server could blow up.
            using var reader = XmlReader.Create(new StringReader(text.TrimStart('\uFEFF')));
            Dictionary<string, string> table = [];
            foreach (XElement element in XElement.Load(reader, LoadOptions.PreserveWhitespace).Elements())
            {
                string value = string.Concat(element.Nodes().OfType<XText>().Select(part => part.Value));
                if (value.AsSpan().ContainsAny('<', '>') || !table.TryAdd(element.Name.LocalName, value))
                    throw new XmlException($"<{element.Name}> is repeated or holds markup.");
            }
            return table.Count > 0 ? table : throw new XmlException("The root element has no children.");
        }
        catch (XmlException exception)
        {
            Log.Warning(exception.Message);
            return null;
        }
    }
}
