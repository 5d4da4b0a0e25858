/*
 * Runs the picture makers chosen on the command line, or all of them when no part is named. The
 * makers share one art context, whose count of written files is reported at the end.
 */
using Novella.Tools.ArtMaker;
using Novella.Tools.ArtMaker.Characters;
using Novella.Tools.ArtMaker.Characters.Cast;
using Novella.Tools.ArtMaker.Pictures;
using Novella.Tools.ContentKit;

// Makes the game's pictures: dotnet run --project tools/ArtMaker [-- CONTENT_FOLDER] [PART...]
var content = ContentFolder.From(args.Take(1).Where(Directory.Exists).ToArray());
// A first argument that is not an existing folder counts as a part name. Case is ignored, and a
// name no line below asks for selects nothing.
var parts = args.Where(a => !Directory.Exists(a)).ToHashSet(StringComparer.OrdinalIgnoreCase);
bool Wanted(string part) => parts.Count == 0 || parts.Contains(part);

var art = new ArtContext(content, new FontLibrary());
var sheets = new[] { DevuSheet.Make(), ZavorSheet.Make(), VurSheet.Make(), VuvudaSheet.Make(), VazivSheet.Make(), ClassmateSheet.Make() };
// Built whatever parts are wanted, since three makers look characters up here; two sheets with the
// same id would throw.
var cast = sheets.ToDictionary(s => s.Look.Id);
if (Wanted("characters")) new CharacterWriter(art).Write(sheets);
if (Wanted("backgrounds")) new BackgroundArt(art).Make();
if (Wanted("title")) new TitleArt(art, cast).Make();
if (Wanted("frontend")) new FrontEndArt(art, cast).Make();
if (Wanted("saveload")) new SaveLoadArt(art).Make();
if (Wanted("backlog")) new BacklogArt(art, cast).Make();
if (Wanted("days")) new DayArt(art).Make();
if (Wanted("quiz")) new QuizArt(art).Make();
if (Wanted("ui")) new UiArt(art).Make();
Console.WriteLine($"{art.Written} files written under {content.Root}");
