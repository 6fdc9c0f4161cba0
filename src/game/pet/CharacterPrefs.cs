namespace Miso.Game;

/// <summary>The cat's placements by <see cref="Placement"/> and its animator sets by <see cref="CatSet"/>. A set is put together when first needed.</summary>
public sealed record CharacterPrefs(IReadOnlyDictionary<int, Pref> Prefs, IReadOnlyDictionary<int, Lazy<AnimatorSet>> ListOfAnimators);
