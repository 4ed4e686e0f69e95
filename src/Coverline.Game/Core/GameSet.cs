namespace Coverline.Game;

public sealed partial class GameSet;
