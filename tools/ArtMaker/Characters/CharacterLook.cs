using Raylib_cs;

namespace Novella.Tools.ArtMaker.Characters;

/// <summary>A character's colours and hair shape.</summary>
public sealed record CharacterLook(string Id, Color Hair, Color Eyes, Color Accent, HairStyle Style);
