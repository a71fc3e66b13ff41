namespace Kiroha.Native;

/// <summary>What just happened in the flight, for the hero's view to show (word effects, reactions, sequences).</summary>
public enum FlightMoment
{
    Launched,
    Bounced,
    Slowed,
    StoppedByCharacter,
    Boosted,
    PromptOpened,
    PromptAnswered,
    SpecialBoosted,
    BoosterKicked,
    CameToRest,
}
