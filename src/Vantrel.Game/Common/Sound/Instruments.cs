using Vantrel.Engine.Audio;

namespace Vantrel.Common;

/// <summary>The toy orchestra that the sound effects are played on.</summary>
internal static class Instruments
{
    extension(Synth synth)
    {
        /// <summary>A wooden bar: a round tone with a brief, bright knock.</summary>
        public Synth Marimba(float at, float note, float length = 0.3f, float gain = 1f) => synth
            .Tone(at, length, note, gain)
            .Tone(at, length * 0.25f, note * 4f, gain * 0.18f);

        /// <summary>A small bell, with a detuned twin for shimmer.</summary>
        public Synth Bell(float at, float note, float length = 0.6f, float gain = 1f) => synth
            .Tone(at, length, note, gain)
            .Tone(at, length, note * 1.004f, gain * 0.35f)
            .Tone(at, length * 0.5f, note * 2f, gain * 0.25f)
            .Tone(at, length * 0.25f, note * 3f, gain * 0.1f);

        /// <summary>A bubble that bursts on the note.</summary>
        public Synth Pop(float at, float note, float length = 0.08f, float gain = 1f) =>
            synth.Tone(at, length, note * 0.7f, gain, glideTo: note * 1.6f);

        /// <summary>A soft toy horn.</summary>
        public Synth Horn(float at, float note, float length, float gain = 1f) => synth
            .Tone(at, length, note, gain, attack: 0.015f)
            .Tone(at, length, note * 2f, gain * 0.45f, attack: 0.015f)
            .Tone(at, length, note * 3f, gain * 0.25f, attack: 0.02f);

        public Synth Thud(float at, float note, float length = 0.18f, float gain = 1f) => synth
            .Tone(at, length, note * 1.5f, gain, glideTo: note * 0.6f)
            .Noise(at, length * 0.4f, cutoff: 900f, gain * 0.5f);

        /// <summary>The beats of a rotor that comes near and goes away.</summary>
        public Synth Rotor(float at, float length)
        {
            const float beat = 0.07f;
            for (var time = 0f; time < length; time += beat)
            {
                var gain = float.SinPi(time / length);
                synth.Noise(at + time, beat, cutoff: 1400f, gain * 0.8f, attack: 0.01f);
                synth.Tone(at + time, beat, Notes.C4, gain * 0.6f);
            }

            return synth;
        }

        public Synth MarimbaRun(float at, float step, params ReadOnlySpan<float> notes)
        {
            for (var index = 0; index < notes.Length; index++)
            {
                synth.Marimba(at + (index * step), notes[index]);
            }

            return synth;
        }

        /// <summary>Quiet bells, one after another.</summary>
        public Synth Sparkle(float at, float step, params ReadOnlySpan<float> notes)
        {
            for (var index = 0; index < notes.Length; index++)
            {
                synth.Bell(at + (index * step), notes[index], length: 0.4f, gain: 0.3f);
            }

            return synth;
        }

        public Synth BellChord(float at, float length, params ReadOnlySpan<float> notes)
        {
            foreach (var note in notes)
            {
                synth.Bell(at, note, length, gain: 0.5f);
            }

            return synth;
        }
    }
}
