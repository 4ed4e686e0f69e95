namespace Coverline.Game;

/// <summary>The field holds keys of the text table. The data check looks each one up.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextKeyAttribute : Attribute;

/// <summary>The field holds gun ids. The data check looks each one up.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GunIdAttribute : Attribute;
