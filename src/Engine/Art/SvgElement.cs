using System.Xml;
using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>One element of an art file as it was written. Its values are parsed only when it is first drawn.</summary>
sealed class SvgElement(string tag, string file, int line, (string Name, string Value)[] attributes)
{
    SKPath? outline;

    public string Tag => tag;
    public string File => file;
    public (string Name, string Value)[] Attributes => attributes;
    public List<SvgElement> Children { get; } = [];
    public string Text { get; private set; } = "";
    public string Place => $"{file}:{line}";

    /// <summary>Whether a palette can change it; null until somebody has looked.</summary>
    public bool? TakesColours { get; set; }

    /// <summary>The geometry of a shape or a text, shared by every use of it.</summary>
    public SKPath Outline => outline ??= SvgGeometry.OutlineOf(this);

    public string? this[string name]
    {
        get
        {
            foreach (var attribute in attributes)
                if (attribute.Name == name) return attribute.Value;
            return null;
        }
    }

    public float Number(string name, float otherwise = 0) => this[name] is { } text ? SvgValues.Number(text) : otherwise;

    public static SvgElement Read(string file, string text)
    {
        using var reader = XmlReader.Create(new StringReader(text), new() { IgnoreComments = true, IgnoreWhitespace = true });
        reader.MoveToContent();
        return Read(file, reader);
    }

    static SvgElement Read(string file, XmlReader reader)
    {
        var attributes = new (string, string)[reader.AttributeCount];
        var element = new SvgElement(reader.LocalName, file, ((IXmlLineInfo)reader).LineNumber, attributes);
        bool isEmpty = reader.IsEmptyElement;
        for (int i = 0; reader.MoveToNextAttribute(); i++) attributes[i] = (reader.LocalName, reader.Value);
        while (!isEmpty && reader.Read() && reader.NodeType != XmlNodeType.EndElement)
        {
            if (reader.NodeType == XmlNodeType.Element) element.Children.Add(Read(file, reader));
            else element.Text += reader.Value;
        }
        return element;
    }
}
