namespace Tavik;

/// <summary>The bytes of one compiled table: a row count, then the rows back to back.</summary>
public sealed record ConfigData(string Name, byte[] Datas);
