#ifdef Cutout
uniform sampler2D mainTexture;
in vec2 uv;
#endif

void main()
{
#ifdef Cutout
    if (texture(mainTexture, uv).a < 0.5) discard;
#endif
}
