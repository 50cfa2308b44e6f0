namespace ProjectSaltmarrow.Services;

/// <summary>A column whose every value, or every entry of a list, is the key of a row in another table.</summary>
/// <param name="TargetColumn">The key column of <paramref name="Target"/>.</param>
public sealed record TableLink(string Table, string Column, string Target, string TargetColumn);
