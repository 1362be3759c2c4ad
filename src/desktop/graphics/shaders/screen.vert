// One triangle over the whole screen, for sprite.frag; uSurface is its colour.
out vec4 vColor;
out vec2 vUv;

void main()
{
    vUv = vec2(gl_VertexID & 2, (gl_VertexID << 1) & 2);
    vColor = uSurface;
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
