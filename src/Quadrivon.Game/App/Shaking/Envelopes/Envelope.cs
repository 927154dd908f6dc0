/*
 * Moves an amplitude between 0 and 1 towards a target and publishes it, bent by a power, as
 * Intensity. Each Update either approaches the target or holds it, and reaching the target starts
 * the hold. In automatic mode the hold runs out and the target drops to 0; in manual mode the
 * owner sets targets and must call Finish or FinishImmediately to end it.
 */
namespace Quadrivon.Game.App.Shaking.Envelopes;

/// <summary>The strength of a shake over time: attack, sustain, decay.</summary>
public sealed class Envelope : IAmplitudeController
{
    private readonly EnvelopeParams _pars;
    private readonly EnvelopeControlMode _controlMode;
    private EnvelopeState _state;
    private float _amplitude;
    private float _targetAmplitude;
    private float _sustainLeft;
    private bool _finishWhenAmplitudeZero;
    private bool _finishImmediately;

    public Envelope(EnvelopeParams pars, float targetAmplitude, EnvelopeControlMode controlMode)
    {
        _pars = pars;
        _controlMode = controlMode;
        SetTarget(targetAmplitude);
    }

    private enum EnvelopeState
    {
        Sustain,
        Increase,
        Decrease,
    }

    public float Intensity { get; private set; }

    /// <summary>
    /// The target is tested too, because a fresh envelope starts at amplitude 0 and would otherwise
    /// be finished before it rose.
    /// </summary>
    public bool IsFinished =>
        _finishImmediately || ((_finishWhenAmplitudeZero || IsAuto) && _amplitude <= 0 && _targetAmplitude <= 0);

    private bool IsAuto => _controlMode == EnvelopeControlMode.Auto;

    public void Update(float deltaTime)
    {
        if (IsFinished)
        {
            return;
        }

        if (_state == EnvelopeState.Sustain)
        {
            Hold(deltaTime);
        }
        else
        {
            Approach(_state == EnvelopeState.Increase ? 1 : -1, deltaTime);
        }

        Intensity = Power.Evaluate(_amplitude, _pars.Degree);
    }

    public void SetTargetAmplitude(float value)
    {
        if (!IsAuto && !_finishWhenAmplitudeZero)
        {
            SetTarget(value);
        }
    }

    public void Finish()
    {
        // Also shuts out later calls of SetTargetAmplitude, so nothing can revive the fade.
        _finishWhenAmplitudeZero = true;
        SetTarget(0);
    }

    public void FinishImmediately() => _finishImmediately = true;

    private void SetTarget(float value)
    {
        _targetAmplitude = Math.Clamp(value, 0, 1);
        // An equal target counts as a decrease; the next step then passes it and is set back to
        // it.
        _state = _targetAmplitude > _amplitude ? EnvelopeState.Increase : EnvelopeState.Decrease;
    }

    private void Approach(int direction, float deltaTime)
    {
        var rate = direction > 0 ? _pars.Attack : _pars.Decay;
        _amplitude += direction * rate * deltaTime;
        // Multiplying by the direction lets one test catch overshoot both ways. With Attack 10 and
        // steps of 0.016 s the amplitude grows by 0.16, and the seventh step, at 1.12, is set to
        // 1.
        if (rate <= 0 || direction * (_amplitude - _targetAmplitude) > 0)
        {
            (_amplitude, _state, _sustainLeft) = (_targetAmplitude, EnvelopeState.Sustain, _pars.Sustain);
        }
    }

    private void Hold(float deltaTime)
    {
        _sustainLeft -= deltaTime;
        // With Sustain at 0 the first hold step already starts the fade.
        if (IsAuto && _sustainLeft < 0)
        {
            SetTarget(0);
        }
    }

    /// <param name="Attack">Amplitude gained a second; 0 jumps to the target.</param>
    /// <param name="Sustain">Seconds at full strength.</param>
    /// <param name="Decay">Amplitude lost a second; 0 jumps to the target.</param>
    public sealed record EnvelopeParams(
        float Attack = 10, float Sustain = 0, float Decay = 1, Degree Degree = Degree.Cubic);
}
