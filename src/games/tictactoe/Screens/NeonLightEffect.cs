/*
 * Alternates one flicker with a looped breathing clip. Awake measures both clips before OnEnable
 * starts Cycle, whose waits depend on those lengths.
 */
namespace TicTacToe;

/// <summary>Keeps a neon sign alive: it breathes, and every few breaths it flickers.</summary>
public sealed class NeonLightEffect : Component
{
    public const string _normal = "light_on_off";
    public const string _special = "light_on_special";

    static readonly (float, float) BREATHS_BETWEEN_FLICKERS = (3, 4);

    public required Animator ske;

    float normalDuration;
    float specialDuration;

    protected override void Awake() =>
        (normalDuration, specialDuration) = (ske.Play(_normal).TotalDuration, ske.Play(_special).TotalDuration);

    protected override void OnEnable() => Run(Cycle());

    IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            ske.Play(_special);
            yield return Wait.Seconds(specialDuration);
            ske.Play(_normal, loop: true);
            // A breath of 2 seconds, for example, loops for 6 to 8 seconds, and the flicker may
            // cut the last one short.
            yield return Wait.Seconds(normalDuration * Chance.Range(BREATHS_BETWEEN_FLICKERS));
        }
    }
}
