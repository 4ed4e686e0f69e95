namespace Coverline.Content;

/// <summary>Colours that all regions share. Strong red, magenta and acid green belong to the enemies.</summary>
public static class Paints
{
    public static readonly Color Steel = "#9AA6B2";
    public static readonly Color Iron = "#4A5566";
    public static readonly Color Rubber = "#30343F";
    public static readonly Color Concrete = "#C9C3B8";
    public static readonly Color Timber = "#C9924F";
    public static readonly Color Canvas = "#CDB583";
    public static readonly Color Warning = "#F5C43C";
    public static readonly Color Chalk = "#F3EFE4";
    public static readonly Color Lamplight = "#FFD98C";
}
