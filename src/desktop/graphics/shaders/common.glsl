// Goes in front of every shader. Mirrors PassUniforms.
layout(std140) uniform Pass
{
    mat4 uViewProjection;
    mat4 uSunViewProjection;
    vec4 uEye;        // w: 1 for a perspective camera, 0 for an orthographic one
    vec4 uAhead;
    vec4 uToSun;      // w: one texel of the shadow map
    vec4 uSun;
    vec4 uSky;        // w: strength of the rim
    vec4 uGround;
    vec4 uHazeColor;  // a: strength
    vec4 uHazeRange;  // start, 1 / length
};

uniform vec4 uSurface;  // haze, gloss, grey scale, chroma scale

vec3 toned(vec3 color)
{
    float brightness = dot(color, vec3(0.3, 0.59, 0.11));
    return mix(vec3(brightness), color, uSurface.w) * (1.0 - uSurface.z);
}
