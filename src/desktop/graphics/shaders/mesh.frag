uniform sampler2D uTexture;
uniform sampler2DShadow uShadowMap;

in vec4 vColor;
in vec2 vUv;
in float vHaze;
in vec3 vSunlight;
in vec3 vShadow;
in vec4 vBlob;
in vec3 vNormal;
in vec3 vToEye;

out vec4 color;

float sunVisible()
{
    // Two filtered taps on a slant blur the edge about as well as four, at half the price.
    vec3 spread = vec3(0.6, 0.35, 0.0) * uToSun.w;
    return 0.5 * (texture(uShadowMap, vShadow + spread) + texture(uShadowMap, vShadow - spread));
}

void main()
{
#ifndef DEPTH_ONLY
    color = vColor;
    float sun = 1.0;
#ifdef SHADOWED
    sun = sunVisible();
    color.rgb += vSunlight * sun;
#endif
#ifdef TEXTURED
    color *= texture(uTexture, vUv);
#endif
#ifdef BLOB
    float inside = float(vBlob.z > 0.0 && vBlob.z < 1.0) * smoothstep(1.0, 0.1, dot(vBlob.xy, vBlob.xy));
    color.rgb *= 1.0 - inside * vBlob.w * vec3(1.0, 0.93, 0.75);
#endif
#ifdef GLOSSY
    vec3 normal = normalize(vNormal);
    float highlight = smoothstep(0.93, 1.0, dot(normal, normalize(uToSun.xyz + vToEye)));
    float rim = 1.0 - abs(dot(normal, vToEye));
    vec3 shine = highlight * highlight * sun * uSun.rgb * 0.7 + rim * rim * rim * (normal.y * 0.2 + 0.3) * uSky.rgb;
    color.rgb += shine * uSurface.y * color.a;
#endif
#ifdef TONED
    color.rgb = toned(color.rgb);
#endif
#ifdef HAZY
    color.rgb = mix(color.rgb, uHazeColor.rgb * color.a, vHaze);
#endif
#endif
}
