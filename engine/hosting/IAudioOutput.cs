namespace Brenmoor.Engine;

/// <summary>Mixes any number of voices into the speakers.</summary>
public interface IAudioOutput
{
    IVoice OpenVoice();
}
