/*
 * Registers functions rather than finished sounds, so no recipe is built and no voice file decoded
 * here.
 */
namespace Coverline.Content;

/// <summary>Enters every sound, song and spoken line in the catalog.</summary>
static class SoundLibrary
{
    public static void Register(Catalog catalog)
    {
        foreach (var (name, recipe) in ScreenSounds.All().Concat(BattleSounds.All()).Concat(GunSounds.All()))
            catalog.Add($"sound/{name}", () => recipe().ToSound());

        foreach (var (name, song) in Music.Songs)
            catalog.Add($"music/{name}", () => song.ToRecipe().ToSound());

        // A missing voice folder is allowed and simply adds no spoken lines; each file's name
        // without its ending becomes its catalog name.
        var voices = new DirectoryInfo(Path.Combine(catalog.AssetFolder, "voice"));
        foreach (var file in voices.Exists ? voices.GetFiles("*.ogg") : [])
            catalog.Add($"voice/{Path.GetFileNameWithoutExtension(file.Name)}", () => Sound.FromOgg(file.FullName));
    }
}
