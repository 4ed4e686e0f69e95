namespace Coverline.Content;

/// <summary>The colours that the soldier has wherever he is seen: in his own view and on the menus.</summary>
static class Uniform
{
    public static readonly Color Skin = "#F0B58A";
    public static readonly Color Shirt = "#5E8C4E";
    public static readonly Color Cuff = Shirt.Mix(Color.White, 0.22f);
}
