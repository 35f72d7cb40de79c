using Korvane.Effect;

namespace VexoArrow;

/// <summary>Plays the game's one-shot effects, each from a pool of its type.</summary>
public sealed class EffectManager : OneShotEffectManager<EffectManager, Effect, Effect.Type>;
