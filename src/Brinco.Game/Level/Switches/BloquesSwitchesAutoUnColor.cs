namespace Brinco.Game.Level.Switches;

/// <summary>Blocks that come and go together.</summary>
public sealed class BloquesSwitchesAutoUnColor : TimedColorSet
{
    private const int SlowBlinks = 5;
    private const int FastBlinks = 10;
    private const float SlowBlink = 0.2f;
    private const float FastBlink = 0.1f;
    private const float WarningSeconds = SlowBlinks * SlowBlink + FastBlinks * FastBlink;

    /// <summary>Whether they blink for two seconds before they vanish.</summary>
    public bool avisoCambio;

    /// <summary>Real seconds for which they are solid.</summary>
    public float tiempoCambioVisible;

    /// <summary>Real seconds for which they are ghosts.</summary>
    public float tiempoCambioInvisible;

    protected override Node? GroupOf(int color) => color == 1 ? base.GroupOf(color) : null;

    protected override Routine Turn()
    {
        var isSolid = DevuelveColor() == 1;
        if (!isSolid || !avisoCambio)
        {
            yield return Wait.Seconds(isSolid ? tiempoCambioVisible : tiempoCambioInvisible);
            yield break;
        }

        yield return Wait.Seconds(tiempoCambioVisible - WarningSeconds);
        for (var blink = 0; blink < SlowBlinks + FastBlinks; blink++)
        {
            foreach (var block in GroupOf(1)!)
                block.Get<ColorBlock>().Blink();
            if (blink % 2 == 0)
                Tick(1.5f);
            yield return Wait.Seconds(blink < SlowBlinks ? SlowBlink : FastBlink);
        }
    }
}
