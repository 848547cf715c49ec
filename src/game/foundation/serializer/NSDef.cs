namespace Quarnel.Serializer;

/// <summary>An implicit namespace for short type names: a namespace, or a class whose nested classes are meant.</summary>
public readonly record struct NSDef(string prefix, bool isclass);
