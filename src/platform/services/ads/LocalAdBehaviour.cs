namespace ColdBore.Platform;

/// <summary>How the local ad network answers: with adverts, with errors, or not at all.</summary>
public enum LocalAdBehaviour
{
    Fill,
    Fail,
    Silent,
}
