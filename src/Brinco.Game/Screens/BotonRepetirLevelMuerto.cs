using Brinco.Game.Core;

namespace Brinco.Game.Screens;

/// <summary>The death panel's retry button, which pulses until it is touched.</summary>
public sealed class BotonRepetirLevelMuerto : RetryButton
{
    protected override bool CanAct => Find<DataManager>() is not null;

    protected override void OnPress() => Node.Get<Animator>().Enabled = false;
}
