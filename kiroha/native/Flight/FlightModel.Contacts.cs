using ZuLib.Native;

namespace Kiroha.Native;

// Contacts with the ground characters, the special-move chances and prompt, and the aerial booster kicks.
public sealed partial class FlightModel
{
    private void Contact(LandObject character)
    {
        // Each character reacts once: its collider goes off at the first touch.
        character.IsColliderEnabled = false;
        CollideLandObject = character;
        TDebug.Log(character + " hit!");
        switch (character.GetCollideBoostType())
        {
            case CollideBoostType.Slower:
                if (ValY < 0f)
                {
                    ValY = -ValY;
                }

                RandomSpin();
                Happened?.Invoke(FlightMoment.Slowed, character);
                break;
            case CollideBoostType.Faster:
                BoostOrEnterSPQTE(character);
                break;
            case CollideBoostType.Stop:
                TDebug.Log("Stop!!!");
                ValX = 0.1f;
                ValY = 0.1f;
                RotSpeed = 0.01f;
                Happened?.Invoke(FlightMoment.StoppedByCharacter, character);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(character), character.GetCollideBoostType(), null);
        }

        ValY = MathF.Abs(ValY);

        // Slow motion runs on from its elapsed time, so it ends a fixed time after the contact that began it.
        IsSlowMode = true;
    }

    private void BoostOrEnterSPQTE(LandObject character)
    {
        IsMoving = false;
        float degree = character.GetDegree();
        var type = character.LandObjectType;
        for (int i = 0; i < _spAbleTimes.Count; i++)
        {
            if (_spAbleTimes[i].LandObjectType != type)
            {
                continue;
            }

            var chance = _spAbleTimes[i];
            SPQTETypeDegree = degree;
            IsInSPQTETime = true;
            Happened?.Invoke(FlightMoment.PromptOpened, character);
            _spAbleTimes.RemoveAt(i);
            _hub.Notify_SPRemainRemoved(chance);
            return;
        }

        var opened = new SpRemainSec(type, _gameSetting.DefaultSPRemainSec);
        _spAbleTimes.Add(opened);
        _hub.Notify_SPRemainAdded(opened);
        StartNormalBoost(degree);
    }

    private void StartNormalBoost(float degree)
    {
        IsMoving = true;
        SetSpeed(Velocity + NextCharacterBonus(_plusCollideSpeedBonus), degree);
        RandomSpin();
        Happened?.Invoke(FlightMoment.Boosted, CollideLandObject);
    }

    private void OnMainControlButtonDown()
    {
        if (!IsInSPQTETime)
        {
            return;
        }

        // The view stops the prompt, plays the special move and its sequence; its signal flies the hero off.
        IsInSPQTETime = false;
        Happened?.Invoke(FlightMoment.PromptAnswered, CollideLandObject);
    }

    private void StartFlyBySPBoost()
    {
        IsMoving = true;
        SetSpeed(Velocity + NextCharacterBonus(_gameSetting.SPMultiplier * 50f), SPQTETypeDegree);
        RandomSpin();
        Happened?.Invoke(FlightMoment.SpecialBoosted, CollideLandObject);
    }

    private void OnQTETimelineEnded()
    {
        IsInSPQTETime = false;
        StartNormalBoost(SPQTETypeDegree);
    }

    // The first character boosts of a throw give their full bonus; from then on each gives a quarter less than the one
    // before. At full strength for ever, a row of boosting characters kept the hero flying without end (every bounce
    // lost half the speed, every character added it back), so the throw never ended and the result never came.
    private float NextCharacterBonus(float bonus)
    {
        _characterBoosts++;
        if (_characterBoosts <= FullCharacterBoosts)
        {
            return bonus;
        }

        _characterBonusScale *= CharacterBonusDecay;
        return bonus * _characterBonusScale;
    }

    private void OnBoosterUpHitted() => Kick(TRandom.Range(5f, 30f));

    private void OnBoosterDownHitted() => Kick(-TRandom.Range(5f, 30f));

    private void Kick(float degree)
    {
        IsMoving = true;
        SetSpeed(Velocity + _gameSetting.AerialBoosterSpeedBonus, degree);
        Happened?.Invoke(FlightMoment.BoosterKicked, null);
    }

    private void SetSpeed(float speed, float degree)
    {
        float radian = degree * MathF.PI / 180f;
        ValX = speed * MathF.Cos(radian);
        ValY = speed * MathF.Sin(radian);
    }

    private void AgeChances(float dt)
    {
        for (int i = 0; i < _spAbleTimes.Count; i++)
        {
            _spAbleTimes[i].DecreaseSec(dt);
        }

        int at = 0;
        while (at < _spAbleTimes.Count)
        {
            var chance = _spAbleTimes[at];
            if (chance.RemainSec > 0f)
            {
                at++;
                continue;
            }

            _spAbleTimes.RemoveAt(at);
            _hub.Notify_SPRemainRemoved(chance);
        }
    }

    private void SlowMotionStep(float dt)
    {
        if (!IsSlowMode)
        {
            return;
        }

        if (_slowMotionTimeElapsed < SlowMotionSec)
        {
            _slowMotionTimeElapsed += dt;
            return;
        }

        _slowMotionTimeElapsed = 0f;
        IsSlowMode = false;
    }
}
