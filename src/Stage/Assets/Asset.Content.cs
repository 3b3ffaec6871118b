namespace Stage;

public abstract partial class Asset
{
    // An asset of a binary or text file keeps that file's content besides its stored fields. A first load and a
    // reload both read it into a new object with ReadContent; a reload then moves it into the live one with ReloadContent.

    /// <summary>Reads the content of the asset's own file (pixels, font data, text) from its bytes; assets of a JSON file have none.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a valid file of the asset's kind.</exception>
    /// <exception cref="System.Text.DecoderFallbackException">A text file is not valid UTF-8.</exception>
    internal virtual void ReadContent(byte[] bytes)
    {
    }

    /// <summary>Takes the file content of <paramref name="source"/>, a fresh copy of this asset, naming it in <paramref name="changes"/> when it differs.</summary>
    private protected virtual void ReloadContent(Asset source, ICollection<string> changes)
    {
    }
}
