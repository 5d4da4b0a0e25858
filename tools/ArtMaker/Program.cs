using Novella.Tools.ArtMaker;
using Novella.Tools.ArtMaker.Characters;
using Novella.Tools.ArtMaker.Characters.Cast;
using Novella.Tools.ArtMaker.Pictures;
using Novella.Tools.ContentKit;

// Makes the game's pictures: dotnet run --project tools/ArtMaker [-- CONTENT_FOLDER] [PART...]
var content = ContentFolder.From(args.Take(1).Where(Directory.Exists).ToArray());
var parts = args.Where(a => !Directory.Exists(a)).ToHashSet(StringComparer.OrdinalIgnoreCase);
bool Wanted(string part) => parts.Count == 0 || parts.Contains(part);

var art = new ArtContext(content, new FontLibrary());
if (Wanted("characters"))
    new CharacterWriter(art).Write([DevuSheet.Make(), ZavorSheet.Make(), VurSheet.Make(), VuvudaSheet.Make(), VazivSheet.Make(), ClassmateSheet.Make()]);
if (Wanted("backgrounds")) new BackgroundArt(art).Make();
Console.WriteLine($"{art.Written} files written under {content.Root}");
