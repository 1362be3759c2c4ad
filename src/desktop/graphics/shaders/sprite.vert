layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

out vec4 vColor;
out vec2 vUv;

void main()
{
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
    // Flat graphics sit at any depth their layout gives them, and must not be lost to the near or far plane.
    gl_Position.z = mix(clamp(gl_Position.z, -1.0, 1.0), gl_Position.z, uEye.w);
    vColor = aColor;
    vUv = aUv;
}
