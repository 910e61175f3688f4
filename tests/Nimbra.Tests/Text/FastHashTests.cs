namespace Nimbra.Tests;

public class FastHashTests
{
    // Seeded orders must come out the same on every device, so the digest is of the UTF-8 bytes, in lower case.
    [Theory]
    [InlineData("", "e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855")]
    [InlineData("abc", "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad")]
    [InlineData("Abc", "06d90109c8cce34ec0c776950465421e176f08b831a938b3c6e76cb7bee8790b")]
    [InlineData("é", "4a99557e4033c3539de2eb65472017cad5f9557f7a0625a09f1c3f6e2ba69c4c")]
    public void A_text_hashes_to_the_digest_of_its_bytes(string text, string digest) =>
        Assert.Equal(digest, text.FastHash());
}
