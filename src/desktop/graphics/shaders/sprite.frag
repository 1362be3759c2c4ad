uniform sampler2D uTexture;

in vec4 vColor;
in vec2 vUv;

out vec4 color;

void main()
{
    color = vColor;
#ifdef TEXTURED
    color *= texture(uTexture, vUv);
#endif
#ifdef TONED
    color.rgb = toned(color.rgb);
#endif
}
